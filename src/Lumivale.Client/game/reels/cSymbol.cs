using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>An entry of a reel's strip. <paramref name="targetIndex"/> is the result row it stands for, -1 for a filler.</summary>
public readonly record struct cSymbolData(uint symbolRefNo, int targetIndex = -1, bool isWinning = false);

/// <summary>One cell of a reel, showing one symbol.</summary>
public sealed class cSymbol : Component
{
    public enum ANIM_STATE { STOP = 0, ROLL = 1, STOPPING = 2, SPRING = 3 }

    /// <summary>In the symbol table, in place of an icon or a win effect that a symbol does not have.</summary>
    public const string None = ".";

    // A rolling cell changes its picture many times a second. The cells of a pack share the pictures they have looked up, as
    // each of a theme's dozens of cells would otherwise look up every symbol of its strip once for itself.
    Dictionary<string, Sprite?> icons = [];
    Vector2 orignalSize;
    ANIM_STATE state;

    public Image image_Icon = null!;

    /// <summary>Looks up its pictures in the same place as the other cells of its pack.</summary>
    public void ShareIcons(Dictionary<string, Sprite?> shared) => icons = shared;

    public uint symbolRefNo { get; private set; }
    public int targetIndex { get; private set; } = -1;
    public bool isWinning { get; private set; }

    /// <summary>The strip index it shows.</summary>
    public int SelectedIndex { get; set; }

    public float TargetPositionY { get; private set; }

    /// <summary>Shows a symbol's icon in any image; the blank shows nothing.</summary>
    public static void SetSprite(Image image, string name) => Show(image, name == None ? null : Art.Slot(name));

    public void Init(float width, float height)
    {
        Node.Size = orignalSize = new(width, height);
        state = ANIM_STATE.STOP;
    }

    public void SetSymbol(cSymbolData data)
    {
        isWinning = data.isWinning;
        targetIndex = data.targetIndex;
        SetSymbol(data.symbolRefNo);
    }

    public ANIM_STATE GetState() => state;

    public bool IsSpring() => Node.Get<cSymbolSpring>() is { Enabled: true };

    public void StartAnimation() => state = ANIM_STATE.ROLL;

    public void StartStopping(float target_y) => (state, TargetPositionY) = (ANIM_STATE.STOPPING, target_y);

    public void BeginSpring(Vector2 target, float strength)
    {
        state = ANIM_STATE.SPRING;
        cSymbolSpring.Begin(Node, target, strength, () => state = ANIM_STATE.STOP);
    }

    public void StopSpring() => Node.Get<cSymbolSpring>()?.Snap();

    public void ChangeSymbol(uint symbol_ref_no, float change_delay) => this.After(change_delay, () => SetSymbol(symbol_ref_no));

    public void ChangeIcon(string icon, float change_delay, float size_x, float size_y) => this.After(change_delay, () =>
    {
        if (icon != "") SetIcon(icon);
        Node.Size = new(size_x, size_y);
    });

    void SetSymbol(uint ref_no)
    {
        if (Tables.m_ref_symbols.Get(ref_no) is not { } row) return;
        symbolRefNo = row.m_ref_no;
        SetIcon(row.m_symbol_icon);
        Node.Size = orignalSize;
    }

    void SetIcon(string name)
    {
        if (icons.TryGetValue(name, out var known)) Show(image_Icon, known);
        else SetSprite(image_Icon, name);
        icons[name] = image_Icon.Sprite;
    }

    static void Show(Image image, Sprite? icon) => (image.Sprite, image.Alpha) = (icon, icon is null ? 0 : 1);
}
