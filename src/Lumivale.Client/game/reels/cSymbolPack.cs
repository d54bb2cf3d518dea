namespace Lumivale.Client;

/// <summary>The reel pack of paid spins, which a tap on the reels also spins.</summary>
public class cSymbolPack : cSymbolList
{
    public Vector2 BG_INPUT_POSITION = Vector2.Zero;
    public Vector2 BG_INPUT_SIZE = new(2000, 2000);

    protected static cUIGame? UIGame => cUIController.Instance.GetUIRoot<cUIGame>(UITYPE.GAME);

    public override void Init()
    {
        base.Init();
        UIGame?.SetBGInputInfo(BG_INPUT_POSITION, BG_INPUT_SIZE, OnClick_Spin);
    }

    public void OnClick_Spin()
    {
        Sfx.Play("threeseven_effect_lever");
        UIGame?.PlaySpin();
    }
}

/// <summary>The reel pack of free spins.</summary>
public class cSymbolFreeSpinPack : cSymbolList;
