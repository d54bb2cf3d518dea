/*
 * Gathers static entry points for dialogs, a house ad and a notification banner. The calls on
 * Sheets and HouseAd return at once without running any callback they are given, while
 * NotificationBanner.Show hands back a new banner that takes nothing from its notification.
 */
namespace Lumivale.Client;

static class Sheets
{
    public static void Permission(Action<bool> answer) { }
    public static void MessageBox(string title, string message, string? positive, string? negative) { }
    public static void ChooseAccount(IReadOnlyList<LocalAccount> accounts, Action<LocalAccount?> answer) { }
    public static void SocialLogin(Action<bool> answer) { }
    public static void Invite(string message, IReadOnlyList<SamplePerson> people, Action<List<string>?> answer) { }
    public static void Share(string title, string message, Action<bool> answer) { }
    public static void Purchase(cDataForm_REF_SHOP? product, Action<bool> answer) { }
}

static class HouseAd
{
    public static void Show(bool rewarded, Action<bool> closed) { }
}

sealed class NotificationBanner : Component
{
    public static NotificationBanner Show(LocalNotification notification) => new();
}
