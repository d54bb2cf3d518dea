using CaveBomb = Lumivale.Client.Packet.Receiver.Slot_Goldrush_Spin.CaveBombList;

namespace Lumivale.Client;

public sealed partial class cUIGameFreespinGainGoldRush
{
    /// <summary>One mine: its boarded-up look, its two explosions, and what was or might have been in it.</summary>
    sealed class cUIMine
    {
        public Node anchorMine = null!;
        public Node anchorOpenFreeSpin = null!;
        public Node anchorOpenValue = null!;
        public cUIGameFreespinGainGoldRushCount enableFreeSpin = null!;
        public cUIGameFreespinGainGoldRushCount disableFreeSpin = null!;

        // A quick second tap blasts the same mine again, and its label then holds both finds.
        int foundFreeSpins, foundValue;

        /// <summary>Whether a tap has revealed it.</summary>
        public bool isActive { get; private set; }

        public void Init()
        {
            Hide();
            isActive = false;
            foundFreeSpins = foundValue = 0;
        }

        public void Hide()
        {
            anchorMine.Active = anchorOpenFreeSpin.Active = anchorOpenValue.Active = false;
            enableFreeSpin.Node.Active = disableFreeSpin.Node.Active = false;
        }

        public void SetActiveMine(bool active) => anchorMine.Active = active;

        public void ShowBoomEffect(CaveBomb bomb) => (bomb.add_freespin > 0 ? anchorOpenFreeSpin : anchorOpenValue).Active = true;

        public void ShowEnableFreeSpin(CaveBomb bomb)
        {
            foundFreeSpins += bomb.add_freespin;
            foundValue += bomb.add_value;
            enableFreeSpin.Init(foundFreeSpins, foundValue);
            enableFreeSpin.Node.Active = true;
            disableFreeSpin.Node.Active = false;
            isActive = true;
        }

        /// <summary>Shows made-up contents, of the kind that real bombs have.</summary>
        public void ShowDisableFreeSpin()
        {
            if (GlobalUtil.RandomRange(0, 1) != 0) disableFreeSpin.Init(0, 1);
            else disableFreeSpin.Init(GlobalUtil.RandomRange(2, 5), 0);
            disableFreeSpin.Node.Active = true;
            anchorMine.Active = enableFreeSpin.Node.Active = false;
        }
    }
}
