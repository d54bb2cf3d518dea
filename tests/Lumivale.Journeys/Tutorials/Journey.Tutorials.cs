/*
 * Adds to Journey the walk through one tutorial, step by step, until the tutorial info no longer
 * reports it as running.
 */
namespace Lumivale.Journeys;

sealed partial class Journey
{
    /// <summary>Reads every message of a tutorial and presses what its hand points at, taking a picture of each step.</summary>
    public Journey Follow(TUTORIAL_TYPE type, string pictureSuffix = "")
    {
        var tutorials = cGlobalInfo.Instance.tutorialInfo;
        Until(() => tutorials.IsTutorial(type), 60, $"the tutorial {type}");
        while (tutorials.IsTutorial(type))
        {
            var overlay = Get<cPopupTutorialMessage>();
            // A tap is ignored while input is blocked and merely completes the text while it is
            // typing, so both must be over before the step can be ended.
            Until(() => !overlay.inputBlock && !overlay.isTyping && !cPopupManager.Instance.IsLoadingShown);
            var step = overlay.contentsData!;
            bool isVeryFirst = step == cExcelData.Instance.m_ref_tutorial_contents.Rows[0];
            Picture(isVeryFirst ? "Popup_Tutorial" : $"tutorial-{step.m_ref_no}{pictureSuffix}");
            if (step.m_focus_object_idx > 0)
            {
                var marker = tutorials.GetTutorialObject(step.m_focus_object_idx);
                Assert.True(marker is not null, $"Step {step.m_ref_no} points at nothing.");
                // The frame may lie up to 6 units off the marker, which catches a layout that
                // moved after the frame was placed.
                float miss = Vector2.Distance(marker.Node.WorldPosition + marker.focusPosition, overlay.rectFocus.WorldPosition);
                Assert.True(miss < 6, $"The frame of step {step.m_ref_no} is {miss} off its control.");
            }

            var hand = new[] { overlay.rectHandLeft, overlay.rectHandRight }.SingleOrDefault(each => each.Active);
            // A step without a hand ends on a tap anywhere, so the centre will do.
            ClickAt(hand?.WorldPosition ?? Vector2.Zero);
            Assert.True(overlay.IsClosed || overlay.contentsData != step, $"Step {step.m_ref_no} did not end.");
        }
        return this;
    }
}
