/*
 * Exercises sign-in, device identity, social features and notifications through the game's own
 * entry points, with the player's part played by clicks on the sheets. Answers come by callback,
 * so the tests either record them in a variable or use Ask, which waits and returns the value.
 * NextFault is set just before the call that should fail. Services is looked up at each use, so a
 * test that restarts the game reads the current services and not those from before.
 */
using System.Text;

namespace Lumivale.Journeys;

public sealed class NativeJourneys
{
    static PlatformServices Services => PlatformServices.Current;

    [Fact]
    public void SignInAnswersOnceOnTheGamesThreadHoweverItEnds()
    {
        using var game = Journey.Launch().Until(STATE_ID.INTRO);
        // Holding result, key and thread together lets one comparison check the number, order,
        // content and thread of the answers.
        var answers = new List<(cNative.LOGIN_RESULT, string, int)>();
        Journey SignIn()
        {
            cNative.LoginGoogle((result, key) => answers.Add((result, key, Environment.CurrentManagedThreadId)));
            return game.Step();
        }

        // Back must close the account chooser only; the next line checks that it did not also
        // bring up the question whether to quit.
        SignIn().Picture("account-chooser").Back().Wait(1);
        Assert.False(cPopupManager.Instance.IsApplicationQuit());
        // With the Back above this makes four attempts. Fail and Cancel must give the same
        // empty-keyed failure as Back, although an account is clicked, and only the last succeeds.
        foreach (var fault in new[] { StandInFault.Fail, StandInFault.Cancel, StandInFault.None })
        {
            ((StandIn)Services.Cloud).NextFault = fault;
            SignIn().Click("Sheet/Robin").Wait(1);
        }

        var failed = (cNative.LOGIN_RESULT.FAIL, "", Environment.CurrentManagedThreadId);
        string robin = Convert.ToBase64String(Encoding.UTF8.GetBytes("Glocal-robin"));
        Assert.Equal([failed, failed, failed, (cNative.LOGIN_RESULT.SUCCESS, robin, Environment.CurrentManagedThreadId)], answers);
    }

    [Fact]
    public void TheDeviceKeepsItsIdentifierAndPermissionThroughALogout()
    {
        using var game = Journey.Launch().Until(STATE_ID.INTRO);
        string id = Ask<string>(game, cNative.GetAdID);
        bool allowed = false;
        cNative.RequestPermision(() => allowed = true, null);
        game.Picture("permission").Click("Sheet/Confirm").Until(() => allowed);

        // This empties the game's preferences, so an identifier and a permission that outlive it
        // must be kept elsewhere.
        cCustomPrefs.DeleteAll();
        game.Restart().Until(STATE_ID.INTRO);
        Assert.Equal((id, true), (Ask<string>(game, cNative.GetAdID), cNative.HasPermission()));
    }

    [Fact]
    public void TheSocialLoginLastsAndKnowsTheSamplePeople()
    {
        using var game = Journey.InLobby();
        string me = "";
        cNative.LoginFacebook((_, id) => me = id);
        game.Picture("social-login").Click("Sheet/Confirm").Until(() => me != "").Restart().ToLobby();
        Assert.Equal(me, Ask<string>(game, cNative.GetFBLoginId));

        var friends = SamplePerson.LoadAll().Where(person => person.IsFriend).ToList();
        // The game's friend list holds only friends who play, in the order of the sample people.
        // The invitation further down offers the others.
        var playing = friends.Where(friend => friend.Plays).Select(friend => friend.SnsId);
        Assert.Equal(playing, Ask<List<string>>(game, cNative.GetFBFriendsIdList));
        Assert.Equal(friends[0].Name, Ask<string>(game, answer => cNative.GetFBName(answer, friends[0].SnsId)));
        Assert.Equal(128, Ask<Sprite>(game, answer => cNative.GetFBProfile(answer, friends[0].SnsId)).PixelSize.X);
        // An id that matches nobody still gets an answer, an empty name; without one, Ask would
        // wait in vain.
        Assert.Equal("", Ask<string>(game, answer => cNative.GetFBName(answer, "me?fields=name&")));
        ((StandIn)Services.Social).NextFault = StandInFault.Fail;
        Assert.Empty(Ask<List<string>>(game, cNative.GetFBFriendsIdList));

        SocialResult? result = null;
        var absent = friends.FindAll(friend => !friend.Plays);
        cNative.FBInviteFriend("Lumivale", cLanguageManager.Get(UI_STRING.FACEBOOK_INVITE_TITLE), sent => result = sent);
        // The click on the first name takes that person off the list, so the people start out
        // selected and the result holds all but the first.
        game.Click($"Sheet/{absent[0].Name}").Picture("social-invite").Click("Sheet/Confirm").Step();
        Assert.Equal(absent.Skip(1).Select(friend => friend.SnsId), result!.To);

        // The characters &, +, = and # have meanings of their own in a URL, and the text must
        // reach the sheet unchanged.
        const string message = "Mina & I won 1+1=2 jackpots, #1 of all!";
        cNative.FBShareLink("Mega win", message, "feed.png", shared => result = shared);
        game.UntilText(message).Picture("social-share").Click("Sheet/Cancel").Step();
        Assert.True(result.Cancelled);
    }

    [Fact]
    public void A_refused_social_link_logs_the_device_out_again()
    {
        using var game = Journey.InLobby();
        game.Server.Refuse(cWebPacketCode.sns_link, -1052);

        // The callback runs only when a link exists, so reaching it fails the test.
        SocialLink.Ensure(() => game.Fail("It went on without a link."));
        game.Click("Sheet/Confirm").Until<cPopupOneButton>();

        Assert.False(cNative.IsFBLoggedin);
    }

    [Fact]
    public void NotificationsAreReplacedByIdShownWhenDueAndSwitchedOff()
    {
        // Six hours after 18:00 on Saturday is midnight, when Sunday begins. The comparison allows
        // two seconds for the time the game takes to reach the lobby.
        var saturdayEvening = new DateTimeOffset(2026, 3, 14, 18, 0, 0, TimeSpan.Zero);
        using var game = Journey.InLobby(new JourneyOptions { Start = saturdayEvening });
        var push = cPushMessageManager.Instance;
        // This is the live collection and not a snapshot, which is why it can be checked again
        // after SetActivePush.
        var scheduled = ((DesktopNotifications)Services.Notifications).Scheduled;
        var reset = Assert.Single(scheduled, notification => notification.Id == (int)LOCAL_PUSH_MESSAGE_TYPE.JACKPOT_SLOT_RESET);
        Assert.Equal(saturdayEvening.DateTime.AddHours(6), reset.DeliveryTime, TimeSpan.FromSeconds(2));

        // Both calls use the same type, so the second must replace the first. A surviving first
        // one would show after 1 second, within the 3 seconds that must stay quiet; the second is
        // due after 4.
        push.CreateLocalPush(LOCAL_PUSH_MESSAGE_TYPE.FREE_SLIVER_ROULETTE, 1);
        push.CreateLocalPush(LOCAL_PUSH_MESSAGE_TYPE.FREE_SLIVER_ROULETTE, 4);
        Assert.False(game.Wait(3).IsShown<NotificationBanner>());
        game.UntilText(UI_STRING.PUSH_MESSAGE_TITLE_SILVER_ROULETTE).Picture("notification").UntilGone<NotificationBanner>();

        push.SetActivePush(false);
        Assert.Empty(scheduled);
        game.Restart().ToLobby();
        Assert.Empty(((DesktopNotifications)Services.Notifications).Scheduled);
    }

    [Fact]
    public void A_free_silver_spin_is_announced_when_the_next_one_is_due_also_after_a_restart()
    {
        using var game = Journey.InLobby();
        var coolTime = TimeSpan.FromSeconds(ModelAccess.Constant("SILVER_ROULETTE_FREESPIN_COOLTIME_SEC"));
        // Half the cool time passes during the restart and the other half less 20 seconds in the
        // lobby, with no banner allowed. The wait of 21 seconds then reaches 1 second past the due
        // time.
        game.Click("SliverRoulette").Click("Spin").UntilAnswered().Restart(coolTime / 2).ToLobby();

        Assert.False(game.Skip(coolTime / 2 - TimeSpan.FromSeconds(20)).IsShown<NotificationBanner>());
        game.UntilText(cLanguageManager.Get(UI_STRING.PUSH_MESSAGE_TITLE_SILVER_ROULETTE), seconds: 21);
    }

    /// <summary>
    /// The extra 0.1 seconds after the first answer gives a second one time to arrive, which Single
    /// would then report.
    /// </summary>
    static T Ask<T>(Journey game, Action<Action<T>> question)
    {
        var answers = new List<T>();
        question(answers.Add);
        game.Until(() => answers.Count > 0).Wait(0.1);
        return Assert.Single(answers);
    }
}
