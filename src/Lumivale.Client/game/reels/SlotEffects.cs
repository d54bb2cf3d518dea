using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The selected slot's effects: its templates under "effect/", and the pools that lend copies of them.</summary>
public static class SlotEffects
{
    const string TemplateExtension = "prefab";

    /// <summary>One for each cell of the selected slot's grid.</summary>
    public static int PerCell => Session.slotInfo.Width * Session.slotInfo.Height;

    public static Template? Load(string? effect) => effect is null ? null : LoadView("effect/" + effect);

    /// <summary>Any template of the selected slot's bundle.</summary>
    public static Template? LoadView(string name) => KilnAssetBundle.Instance.LoadPack<Template>(name, TemplateExtension);

    public static Template? LoadShared(string name) => KilnAssetBundle.Instance.Load<Template>(RESOURCE_TYPE.UI, name, TemplateExtension);

    /// <summary>Puts a copy of an effect over the whole of <paramref name="parent"/>.</summary>
    public static Node? Cover(string effect, Node parent) => GlobalUtil.AddChildUI(Load(effect), parent);

    /// <summary>Makes a pool, unless the template is missing.</summary>
    public static void MakePool(string pool, Template? template, int count) =>
        cObjectPoolManager.Instance.MakeObject(template, pool, count);

    /// <summary>Makes the pool of outlines that hold a symbol's win effect, or its variant with the extra name.</summary>
    public static void MakeOutlinePool(string winEffect, string addEffectName = "")
    {
        string pool = OutlinePool(winEffect, addEffectName);
        var (effect, frame) = (Load(winEffect + addEffectName), cGameMode.GetSymbolOutlineEffect());
        if (LoadShared("SlotOutline") is not { } holder) return;
        MakePool(pool, new Template(pool, () =>
        {
            var outline = holder.Build();
            if (frame is not null) outline.Get<cWinningOutLine>()?.Init(frame.Build());
            var symbol = effect?.Instantiate(outline);
            // The win effect repeats for as long as it is shown; a variant plays once.
            if (addEffectName == "") symbol?.Add<cSymbolEffect>();
            return outline;
        }), PerCell);
    }

    public static string OutlinePool(string winEffect, string addEffectName) => $"{winEffect}{addEffectName}_outline";

    /// <summary>Shows a pooled copy under a parent: at a world position, or else on the parent's pivot.</summary>
    /// <param name="lifeTime">Seconds after which it returns by itself; without one it stays until <see cref="Return(Node?)"/>.</param>
    public static Node? Show(string pool, Node parent, Vector2? at = null, float lifeTime = cObjectPoolManager.UntilReturned)
    {
        if (cObjectPoolManager.Instance.GetObject(pool, parent, lifeTime) is not { } effect) return null;
        effect.Scaled(1).Rotated(0).LocalPosition = at is { } world ? parent.ToLocal(world) : Vector2.Zero;
        GlobalUtil.SetLayer(effect, parent.Layer, true);
        effect.Active = true;
        return effect;
    }

    public static void Return(Node? effect)
    {
        if (effect is { IsDestroyed: false }) cObjectPoolManager.Instance.ReturnPool(effect);
    }

    /// <summary>Returns the effects that lie on cells, and forgets them.</summary>
    /// <param name="uncover">Called with each cell, to show what the effect hid.</param>
    public static void Return(Dictionary<int, Node> byCell, Action<int>? uncover = null)
    {
        foreach (var (cell, effect) in byCell)
        {
            uncover?.Invoke(cell);
            Return(effect);
        }
        byCell.Clear();
    }
}
