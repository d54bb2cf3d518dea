/*
 * Builds a banner, puts it into the scene and returns it at once, so that the caller can watch for
 * its destruction. Once started, it runs a chain of two moves and then destroys its own node.
 */
namespace Lumivale.Client;

/// <summary>A notification that slides in from the top edge, stays a moment and leaves. It never takes the pointer.</summary>
public sealed class NotificationBanner : Component
{
    const float StaySeconds = 5;
    const float SlideSeconds = 0.35f;

    static readonly Vector2 Away = new(0, 70);
    static readonly Vector2 Shown = new(0, -68);

    internal static NotificationBanner Show(LocalNotification notification)
    {
        // It starts out of view above the top edge, and its order is one above a Sheet, so an open
        // dialog does not cover it.
        var banner = Kit.Bubble(620, 112).Named(nameof(NotificationBanner)).Pin(Anchor.Top, Away.X, Away.Y)
            .Having(new SortingCanvas { Order = Sheet.Order + 1 })
            .With(
                Kit.Icon($"public/{notification.LargeIcon}", 80).At(-250, 0),
                Kit.Heading(Words.Raw(notification.Title), 24).LeftAt(-196, 26, 440),
                Kit.Body(Words.Raw(notification.Body), 480, 50, 20).LeftAt(-196, -17, 480),
                Kit.Icon($"public/{notification.SmallIcon}", 28).At(274, 26))
            .Node.Add(new NotificationBanner());
        banner.Node.EnterScene().KeepAcrossScenes();
        return banner;
    }

    /// <summary>
    /// Sliding in, staying and sliding out take 0.35 + 5 + 0.35 = 5.7 seconds; the closing Destroy
    /// is what lets the next notification appear.
    /// </summary>
    protected override void OnStarted() => Tween.Move(this, Shown, SlideSeconds).Eased(Ease.OutBack)
        .Then(() => Tween.Move(this, Away, SlideSeconds).After(StaySeconds).Eased(Ease.In).Then(Node.Destroy));
}
