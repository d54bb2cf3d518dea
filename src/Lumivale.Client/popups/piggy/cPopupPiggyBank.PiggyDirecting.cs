/*
 * Plays the scene in which the bought pig is smashed, as a coroutine paced by taps. The popup
 * calls Init first, which stores the owner and shows the offer; Purchase then swaps the offer for
 * the scene and starts Break. OnTouch just raises a flag, which NextTap clears and waits for. The
 * nodes and clips are filled in by the popup's view builders.
 */
namespace Lumivale.Client;

public sealed partial class cPopupPiggyBank
{
    /// <summary>The hammer scene: two taps crack the pig, it bursts by itself, and a last tap closes the popup.</summary>
    sealed class PiggyDirecting
    {
        public Node[] anchorNormal = [];
        public Node anchorHit = null!, anchorBottom = null!, objTouchArea = null!;
        public Node objCrackFirst = null!, objCrackSecond = null!, objPigEx = null!, objHalo = null!;
        public ClipPlayer animCrack = null!, animHammer = null!, animHammerHit = null!;
        public Clip clipCrackFirst = null!, clipCrackSecond = null!, clipCrackThird = null!;
        public Clip clipHammerIn = null!, clipHammerOut = null!, clipHammerHitFirst = null!, clipHammerHitSecond = null!;

        cPopupPiggyBank popup = null!;
        bool isTouched, isPurchased;

        public void Init(cPopupPiggyBank owner)
        {
            popup = owner;
            ShowScene(false);
            anchorBottom.Active = false;
        }

        public void Purchase()
        {
            // A second success callback must not start another Break, since both would share
            // isTouched and the same clip players.
            if (isPurchased) return;
            isPurchased = true;
            ShowScene(true);
            popup.Run(Break());
        }

        /// <summary>
        /// Taps before the purchase are ignored, and the |= never lowers a flag that is already up.
        /// </summary>
        public void OnTouch() => isTouched |= isPurchased;

        void ShowScene(bool isShown)
        {
            foreach (var part in anchorNormal) part.Active = !isShown;
            anchorHit.Active = objTouchArea.Active = isShown;
        }

        IEnumerator<Wait> Break()
        {
            yield return NextTap();
            Strike(clipHammerHitFirst, clipCrackFirst, objCrackFirst);
            yield return NextTap();
            Strike(clipHammerHitSecond, clipCrackSecond, objCrackSecond);
            // Both shakes run on animCrack, so the second has to end before the third replaces it.
            yield return Wait.Seconds(clipCrackSecond.Length);

            animCrack.Play(clipCrackThird.Name);
            animHammer.Play(clipHammerOut.Name);
            // As long as clipCrackThird, so the pig vanishes at its most swollen.
            yield return Wait.Seconds(0.2f);
            objPigEx.Active = true;
            objHalo.Active = animCrack.Node.Active = false;
            Sfx.Play("general_UI_pig_break");
            yield return Wait.Seconds(0.4f);
            anchorBottom.Active = true;
            yield return Wait.Seconds(0.8f);

            yield return NextTap();
            popup.Close();
        }

        Wait NextTap()
        {
            // Drops earlier taps, so one made during the burst cannot close the popup before the
            // winnings have been up for 0.8 seconds.
            isTouched = false;
            return Wait.Until(() => isTouched);
        }

        void Strike(Clip swing, Clip shake, Node crack)
        {
            animHammerHit.Play(swing.Name);
            animCrack.Play(shake.Name);
            crack.Active = true;
            Sfx.Play("general_UI_pig_hit");
        }
    }
}
