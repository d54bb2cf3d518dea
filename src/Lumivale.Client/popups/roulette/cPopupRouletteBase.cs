using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>A wheel that turns at full speed while the server decides, and then brakes onto the segment of the prize.</summary>
public abstract partial class cPopupRouletteBase : cPopupBase
{
    public enum SPIN_STATE { STOP, SPIN, DECELERATION_STANDBY, DECELERATION }

    public const int ROULETTE_ITEM_COUNT = 16;

    const float DEGREE_PER_SEC = 880;
    const float DECELERATION_VAL = -180;

    /// <summary>The width, in segments, of the zone around a segment's middle in which the wheel may come to rest.</summary>
    const float STOP_AREA = 0;

    const float FullTurn = 360;
    const float BrakingSeconds = DEGREE_PER_SEC / -DECELERATION_VAL;
    const float BrakingDistance = DEGREE_PER_SEC * BrakingSeconds / 2;

    public readonly CurrencyDropObjcet dropObjectGroup = new();
    public cUICurrencyUIGroup currencyUIGroup = null!;
    public Image rouletteImage = null!;
    public Node spinItEffect = null!;
    public Node spinStopEffect = null!;

    /// <summary>The share of the braking distance covered over time. It starts at the wheel's full speed and ends level.</summary>
    public Curve spinCurve = new(new CurveKey(0, 0, SlopeOut: 2 / BrakingSeconds), new CurveKey(BrakingSeconds, 1));

    /// <summary>The prize that has been paid but not yet counted into the popup's counters.</summary>
    protected RewardList? rewardList;

    int itemCount;
    float curRotZ, rotSpeed;
    float startDecelerationRot, breakEndRotZ, remainRotZ;
    float curDecelerationSec, totalDecelerationSec;

    public SPIN_STATE spinState { get; private set; }

    public cDataForm_REF_ROULETTE? Form => Tables.m_ref_roulette.Get(rouletteRefNO, Player.GetCalcTier);

    protected abstract uint rouletteRefNO { get; }

    /// <summary>How the three constants begin that choose the size of the gold drop.</summary>
    protected abstract string goldCheckConstantString { get; }

    public void SetActiveSpinit(bool active) => spinItEffect.Active = active;

    public void StartSpin()
    {
        if (itemCount <= 0) return;
        (spinState, rotSpeed) = (SPIN_STATE.SPIN, DEGREE_PER_SEC);
        Sfx.Play("general_UI_roulette_play");
        spinStopEffect.Active = false;
    }

    public void StopSpin(int targetIdx)
    {
        if (spinState != SPIN_STATE.SPIN) return;
        spinState = SPIN_STATE.DECELERATION_STANDBY;

        float segments = targetIdx + Rand.Range(-STOP_AREA / 2, STOP_AREA / 2);
        breakEndRotZ = (MathF.Floor(curRotZ / FullTurn) + 1) * FullTurn + FullTurn / itemCount * segments;
        while (breakEndRotZ < curRotZ + BrakingDistance) breakEndRotZ += FullTurn;
        startDecelerationRot = breakEndRotZ - BrakingDistance;
    }

    public void SetRoulletWinTarget(uint item_ref_no, long item_count) =>
        StopOrClose(Form is { } form && Tables.m_ref_item.Get(item_ref_no) is not null
            ? Tables.m_ref_reward.GetSortRewardIdx(form.m_reward_ref_no, item_ref_no, item_count)
            : cData_REF_REWARD.NULL_IDX);

    public void SetRoulletJackpotTarget(int type) =>
        StopOrClose(Form is { } form
            ? Tables.m_ref_reward.GetSortRewardIdxByJackpot(form.m_reward_ref_no, type)
            : cData_REF_REWARD.NULL_IDX);

    public void SetCurrencyDropEffect(RewardList? rewrdList)
    {
        foreach (var row in rewrdList?.add_list ?? [])
        {
            if (dropObjectGroup.Choose(row, goldCheckConstantString) is ({ } drop, var counter, var time))
                currencyUIGroup.SetDropObject(counter, drop, time);
        }
    }

    protected void Init(int itemCount)
    {
        this.itemCount = itemCount;
        dropObjectGroup.Init();
        spinStopEffect.Active = false;
        (spinState, curRotZ) = (SPIN_STATE.STOP, 0);
        currencyUIGroup.Init();
        SetActiveSpinit(true);
    }

    /// <summary>Keeps the prize of a spin and gives its first row. Without one the wheel could never stop, so the popup closes.</summary>
    protected AddRewardData? TakePrize(RewardList? reward)
    {
        if (IsClosed || reward?.add_list is not [var prize, ..])
        {
            Close();
            return null;
        }
        rewardList = reward;
        return prize;
    }

    /// <summary>Lets the kept prize fly into the counters.</summary>
    protected void CollectPrize()
    {
        SetCurrencyDropEffect(rewardList);
        currencyUIGroup.UpdateToRealData();
        rewardList = null;
    }

    protected sealed override void OnUpdate()
    {
        UpdateSpin();
        UpdateUI();
    }

    protected virtual void UpdateUI() { }

    protected virtual void SpinAfterAction()
    {
        Sfx.StopLoop();
        Sfx.Play("general_UI_roulette_win");
        spinStopEffect.Active = true;
    }

    void UpdateSpin()
    {
        if (spinState == SPIN_STATE.STOP) return;
        if (spinState == SPIN_STATE.DECELERATION) Brake();
        else Turn();
        rouletteImage.Node.Rotation = -curRotZ;
    }

    void Turn()
    {
        curRotZ += Time.Delta * rotSpeed;
        if (spinState != SPIN_STATE.DECELERATION_STANDBY || curRotZ < startDecelerationRot) return;
        (spinState, curRotZ, curDecelerationSec) = (SPIN_STATE.DECELERATION, startDecelerationRot, 0);
        remainRotZ = breakEndRotZ - startDecelerationRot;
        totalDecelerationSec = GlobalUtil.GetAnimationCurveTime(spinCurve);
    }

    void Brake()
    {
        curDecelerationSec += Time.Delta;
        curRotZ = startDecelerationRot + spinCurve.Evaluate(curDecelerationSec) * remainRotZ;
        if (curDecelerationSec < totalDecelerationSec) return;
        (spinState, curRotZ) = (SPIN_STATE.STOP, breakEndRotZ);
        SpinAfterAction();
    }

    void StopOrClose(int segment)
    {
        if (segment < 0) Close();
        else StopSpin(segment);
    }
}
