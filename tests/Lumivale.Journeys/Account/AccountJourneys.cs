/*
 * Drives the client through its account, profile, settings, about, review and share popups by
 * clicking nodes by name, and compares what the client holds with what the test server holds. Each
 * test opens its own Journey, in the lobby or in a slot, and disposes of it at the end. The
 * client's model is read through static names such as Player and Session, the server's side
 * through game.Server. Clicks and waits are chained, and their order matters, since a later click
 * needs the screen that an earlier one brought up.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Journeys;

public class AccountJourneys
{
    [Fact]
    public void A_linked_account_comes_back_after_logging_out_and_a_new_guest_gets_nothing_of_it()
    {
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA, new() { Gold = 7_654_321 });
        // Kept from before the logout, to tell the linked player from the guest that follows.
        ulong linked = Player.uidx;
        game.Click("Menu").Click("Account").Picture("Popup_Account");
        game.Click("Link/GoogleLogin").Click("Sheet/Robin").UntilText(Caption.Get("account.linked"));

        game.Click("Logout").Until(STATE_ID.INTRO).Click("Guest").Click("Right").Until(STATE_ID.LOBBY);
        Assert.NotEqual(linked, Player.uidx);
        // The new guest has the starting gold and no slot with saved free spins, so neither value
        // was carried over from the linked player.
        Assert.Equal((1_000_000, 0u), (Player.gold, Session.freeSpinSaveData.selected_slot_ref_no));
        // The new guest is met by the daily roulette, which has to be closed before the menu is
        // used.
        game.Click("Popup_Roulette_Daily/Close");

        game.Click("Menu").Click("Account").Click("Link/GoogleLogin").Click("Sheet/Robin");
        // The guest tries to link an account that already belongs to the first player. The overlap
        // message must come, and the link must not move to the guest.
        game.UntilText(UI_STRING.LOGIN_OVERLAP_MESSAGE).Click("Confirm");
        game.Click("Logout").Until(STATE_ID.INTRO).Click("Account").Click("Sheet/Robin").ToLobby();
        Assert.Equal((linked, 7_654_321), (Player.uidx, Player.gold));
    }

    /// <summary>
    /// One case logs out while the spin's answer is still outstanding, the other with the answer to
    /// a big win in hand.
    /// </summary>
    [Theory]
    [InlineData(Outcome.FreeSpins, true)]
    [InlineData(Outcome.BigWin, false)]
    public void Logging_out_in_mid_spin_leaves_nothing_of_the_spin_behind(Outcome outcome, bool isAnswerLate)
    {
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA);
        // Put in by hand, so that the check for an empty list below has something that the logout
        // must clear.
        cInAppManager.Instance.listDealConfirm.Add(1);
        game.Server.NextSpin(outcome);
        // Dropping the request once delays the answer until the client has asked again.
        if (isAnswerLate) game.Server.DropRequest(cWebPacketCode.slot_cleopatra_spin, times: 1);

        // The ten seconds on the intro screen give a late answer time to arrive and leave
        // something behind before the checks.
        game.Click("Spin").Click("Menu").Click("Account").Click("Logout").Until(STATE_ID.INTRO).Wait(10);

        Assert.Empty(cCustomPrefs.GetString(cCustomPrefsString.FREE_SPIN_SAVE_DATA));
        Assert.Empty(cCustomPrefs.GetString(cCustomPrefsString.QUEST_ADD_DATA));
        Assert.Null(Session.SlotReward);
        Assert.Equal(0, Popups.OpenPopupCount());
        Assert.Empty(cInAppManager.Instance.listDealConfirm);
        // A different account is used, so gold left over from the interrupted spin would differ
        // from the server's.
        game.Click("Account").Click("Sheet/Sam").ToLobby();
        Assert.Equal(game.Server.Gold, Player.gold);
    }

    [Fact]
    public void A_popup_of_the_screen_that_a_logout_left_takes_no_clicks()
    {
        using var game = Journey.InLobby();
        // The position has to be taken while the popup is still there, because the click below is
        // aimed at the bare spot and not at a node.
        var nickButton = game.Click("Menu").Click("Account").Wait(1).Get<cPopupAccount>().Node.Find("NickChange")!.WorldPosition;

        game.Click("Logout");
        // Steps frame by frame and stops at the first one in the intro state, or after 100. The
        // state may be null in between.
        for (int frame = 0; frame < 100 && cUIStateManager.Instance.CurrentState?.ID != STATE_ID.INTRO; frame++) game.Step();
        game.DoubleClickAt(nickButton).Wait(1);
        Assert.Empty(Scenes.FindAll<cPopupAccountChangeNick>());
    }

    [Fact]
    public void A_paid_purchase_is_delivered_before_logging_out()
    {
        using var game = Journey.InLobby();
        // Needs a product that has a store code and gives a reward, since the check below expects
        // the gold to rise.
        var product = Tables.m_ref_shop.Rows.First(row => row.m_product_code_aos != "." && row.m_reward_ref_no != 0);
        // Leaves a receipt as a purchase would that was paid but not yet delivered.
        cInAppManager.Instance.AddReceiptAOS((int)product.m_ref_no, "TEST.1", new string('a', 32));
        long before = game.Server.Gold;

        game.Click("Menu").Click("Account").Click("Logout").Until(STATE_ID.INTRO);

        // The account is logged out by now, so the delivery must have reached the server before
        // that.
        Assert.True(game.Server.Gold > before);
        Assert.False(cInAppManager.Instance.HasUndeliveredPurchase);
    }

    [Fact]
    public void The_picture_and_the_nickname_change_and_a_bad_word_is_refused()
    {
        using var game = Journey.InLobby(new() { Level = 21 });
        game.Click("Profile").Picture("Popup_Profile");
        // Index 4 is the fifth icon; the last check expects the fifth row of the profile table, so
        // the list must keep the table's order.
        game.Click("ChangeProfileIcon").Click("Item", index: 4).Picture("Popup_Profile_Icon_Change").Click("Save");

        game.Click("ChangeNickName").Picture("Popup_Account_Change_Nick").Click("Input").Type("BigShit1").Click("Confirm");
        game.UntilText(UI_STRING.POPUP_NICKNAME_WRONG_RULE_MESSAGE).Back().Back();
        game.Click("ChangeNickName").Click("Input").Type("Lucky Lou!").Click("Confirm");
        game.Until<cPopupAccountChangeCheck>().Picture("Popup_Account_Change_Check");
        game.Click("Confirm").UntilGone<cPopupAccountChangeNick>().UntilText("Lucky Lou!");
        // Two names were confirmed but one request was sent: the bad word was refused in the
        // client without asking the server.
        Assert.Single(game.Server.Requests(cWebPacketCode.change_nickname));

        game.Click("Tier").Picture("Popup_Tier").Click("TierCondition").Picture("Popup_Tier_Condition");
        // After the restart nothing is left of the client's memory, so the name and the picture
        // must have been stored.
        game.Restart().ToLobby();
        Assert.Equal(("Lucky Lou!", Tables.m_ref_profile.Rows[4].m_ref_no), (Player.name, Player.profile_ref_no));
    }

    [Fact]
    public void Switches_stay_off_after_a_restart()
    {
        using var game = Journey.InLobby();
        game.Click("Menu").Click("Setting").Click("BGM").Picture("Popup_Setting").Click("EffectSound").Click("Push");

        game.Restart().ToLobby().Click("Menu").Click("Setting").Until<cPopupGameSetting>();

        Assert.All(game.Get<cPopupGameSetting>().Node.GetAllInChildren<TwoFaced>(), button => Assert.False(button.IsOn));
        Assert.False(cPushMessageManager.Instance.isActivePush);
        // Menu and Setting were clicked again after the restart, so a button sound here would mean
        // that effects had come back on.
        Assert.DoesNotContain("general_UI_button", game.Sounds);
    }

    [Fact]
    public void The_about_links_lead_to_pages_that_the_server_has()
    {
        using var game = Journey.InLobby();
        game.Click("Menu").Click("About").Picture("Popup_About").Click("CostomerSupport").Click("TermsOfService").Click("PrivacyPolicy");
        // Must be ignored: the count below stays at the three links of the popup.
        WebLinks.Open("file:///etc/passwd");

        Assert.Equal(3, game.Host.Links.Opened.Count);
        // ToList creates the three requests once, before the loop waits for each of them.
        foreach (var page in game.Host.Links.Opened.Select(address => WebRequest.Get(address)).ToList())
        {
            game.Until(() => page.IsDone);
            Assert.Equal(WebOutcome.Success, page.Outcome);
        }
    }

    [Fact]
    public void A_great_win_asks_once_for_a_review_and_the_rating_is_rewarded()
    {
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA, new() { Level = 30 });
        // Free spins are ruled out so that the win popup is followed directly by the review.
        game.Server.NextSpin(spin => spin.Reaches("SUPER_WIN_RATE") && spin.FreeSpinsWon == 0);
        game.Click("Spin").Until<cPopupSlotWin>().Wait(1).Back().Until<cPopupReview>().Picture("Popup_Review", settle: 1.2);
        long before = game.Server.Gold;

        game.Click("RateUs").Until<cPopupRewardResult>().Wait(2).Click("Close").UntilIdle();

        // The exact list also shows that the store page was opened only once.
        Assert.Equal([cDefine.MARKET_URL], game.Host.Links.Opened);
        Assert.True(game.Server.Gold > before);
        // UntilIdle above lets the gold display catch up; before that it may still differ from the
        // server's gold.
        Assert.Equal((1, game.Server.Gold), (Player.review_reward, game.ShownGold));
    }

    [Fact]
    public void The_share_popup_shows_what_sharing_pays_or_else_closes_at_once()
    {
        using var game = Journey.InLobby();
        Popups.Show<cPopupShare>();
        game.UntilText(GlobalUtil.getValueWithCommaToString(Tables.m_ref_time_reward[101].m_item_cnt)).Picture("Popup_Share").Back();

        bool hasClosed = false;
        // Clears the list, so the popup has no reward to show.
        Global.timeRewardListInfo.Init();
        // The callback is attached after Show has returned and no frame is stepped before the
        // check, so a popup that closes at once must still call it.
        Popups.Show<cPopupShare>().SetCloseCallback(() => hasClosed = true);
        Assert.Equal((true, 0), (hasClosed, Popups.OpenPopupCount()));
    }
}
