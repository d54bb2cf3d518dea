/*
 * Builds the win-bonus gauge: a ring that fills radially around a prize icon, with a tap on it
 * running OnClick_GetReward. Each prize class gets a plain and a highlighted look, and all start
 * hidden until other code of the class shows one.
 */
namespace Lumivale.Client;

public sealed partial class cUIGameWinCumulativeReward
{
    const int GaugeMarker = 10501;

    internal static cUIGameWinCumulativeReward Build()
    {
        var gauge = new cUIGameWinCumulativeReward();
        for (int i = 0; i < Classes; i++)
        {
            // Array slots count from 0 and picture names from 1, so slot 0 uses "item_winpoint_1".
            string prize = $"item/item_winpoint_{i + 1}";
            gauge.obj_Group_Off[i] = Kit.Icon(prize, 72).Hidden().Node;
            gauge.obj_Group_On[i] = Kit.Group(
                Kit.Rays(190), Kit.Icon(prize, 80).Pulsing(0.08f, 0.7f), Kit.Badge().At(40, 40).Scaled(0.8f)).Hidden();
        }
        Kit.Pressable(Kit.Picture("game/gauge_ring"), OnClick_GetReward).Named("WinBonus")
            .With(gauge.image_Gauge = Kit.Picture("game/gauge_fill").Set(ring => ring.FillMode = FillMode.Radial))
            .With([.. gauge.obj_Group_Off, .. gauge.obj_Group_On, cUIGameTopMenu.NameTag("game.win_bonus").At(0, -60)])
            .Having(gauge)
            .Having(new cUITutorialObject { idx = GaugeMarker, focusSize = new(128, 146), focusPosition = new(0, -8) });
        return gauge;
    }
}
