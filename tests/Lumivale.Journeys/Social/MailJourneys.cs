/*
 * Plays the mailbox popup against the journey's own server, from claiming mails to the effect that
 * an open mailbox has on a running spin. Mails come in through Post, either from an Arrange step
 * that runs as the journey is set up or, for a mail with its own id and expiry, straight into the
 * account. The tests then press the popup's buttons, read the list back through Listed, and
 * compare the wallet or the requests the server received.
 */
using Lumivale.Server;
using static Lumivale.Formats.cWebPacketCode;

namespace Lumivale.Journeys;

public sealed class MailJourneys
{
    const uint GoldItem = 120000001;
    const uint SilverTicket = 120000004;
    const uint SocialPoint = 120000006;
    const uint WildBooster = 124000011;
    const uint LevelCard = 121000005;
    const long StartGold = 1_000_000;
    const long SallysGift = 50_000;

    internal static void FillMailbox(Player player)
    {
        Post(player, MAIL_TYPE.SOCAL_POINT, SocialPoint, 1);
        Post(player, MAIL_TYPE.GM_SEND, GoldItem, 250_000);
        Post(player, MAIL_TYPE.PUZZLE_FINISH_REWARD, SilverTicket, 3);
        Post(player, MAIL_TYPE.PAYMENT_EVENT, WildBooster, 2);
    }

    [Fact]
    public void MailsAreClaimedSinglyAndAllAtOnce()
    {
        using var game = Journey.InLobby(new() { Gold = StartGold, Arrange = FillMailbox });
        game.Click("Mail").UntilText("Mina sent you a gift!").UntilText("A gift from the Lumivale team: Gold").Picture("Popup_Post");
        // FillMailbox posts mails 1 to 4. Mail 5, the gift, comes from elsewhere and stands first,
        // so the first Receive button belongs to it.
        Assert.Equal([5ul, 1, 2, 3, 4], Listed(game));
        game.Click("Tooltip").Until<cPopupTooltip>().Picture("Popup_Tooltip").Back();

        // The refusal meets the first Receive. The second one succeeds, so the gift counts once:
        // 1,000,000 + 50,000 = 1,050,000.
        game.Server.Refuse(mail_reward, -1003);
        game.Click("Receive").Click("Confirm");
        game.Click("Receive").DismissReward().Holds(ITEM_TYPE.GOLD, StartGold + SallysGift);
        Assert.Equal([1ul, 2, 3, 4], Listed(game));

        game.Click("GetAll").DismissReward().UntilText(UI_STRING.POPUP_MAILBOX_NOT_ITEM_MESSAGE).Picture("mail-empty");
        game.Holds(ITEM_TYPE.GOLD, StartGold + SallysGift + 250_000).Holds(ITEM_TYPE.SOCIAL_POINT, 1);
        Assert.False(game.CanClick("GetAll") || ModelAccess.Global.newIconInfo.IsNew(NEW_ICON_TYPE.MAIL));
    }

    [Fact]
    public void AMailThatDoesNotFitIsKeptUntilItExpires()
    {
        using var game = Journey.InLobby();
        // Added without Deliver so that the mail has a known id and expires 120 seconds from now,
        // which the two-minute skip below reaches.
        game.Server.Edit(player => player.Account.Mail.Mails.Add(new(99, MAIL_TYPE.GM_SEND, WildBooster, 100, "", player.Now + 120)));
        game.Until(() => game.Get<cUIBannerScroll>() is { curIdx: 4, IsSliding: false }).Click("Banners/4").Until<cPopupPost>();

        game.Click("Receive", index: 1).UntilText(UI_STRING.POPUP_MAILBOX_IMPOSSIBLE_GET_MESSAGE).Click("Confirm");
        game.Click("GetAll").UntilText(UI_STRING.POPUP_MAILBOX_IMPOSSIBLE_GETALL_MESSAGE).Click("Confirm");
        // The client turns both claims down by itself, so no request may have gone out.
        Assert.Empty(game.Server.Requests(mail_reward));

        game.Skip(TimeSpan.FromMinutes(2));
        Assert.Equal([1ul], Listed(game));
        game.Click("GetAll").DismissReward();
    }

    [Fact]
    public void AClaimWhoseReplyWasLostDoesNotBlockTheOthers()
    {
        using var game = Journey.InLobby(new() { Gold = StartGold, Arrange = FillMailbox });
        // The status is changed in the reply, so the client sees a failure. The total below still
        // has to hold the gift exactly once: 1,000,000 + 50,000 + 250,000 = 1,300,000.
        game.Server.RewriteReply(mail_reward, reply => reply["status"] = -1003);
        game.Click("Mail").Click("Receive").Click("Confirm").Click("GetAll").DismissReward();
        game.Holds(ITEM_TYPE.GOLD, StartGold + SallysGift + 250_000);
    }

    [Fact]
    public void ARecycledRowKeepsNothingOfItsFormerMail()
    {
        using var game = Journey.InLobby(new()
        {
            Arrange = player =>
            {
                for (int mail = 0; mail < 8; mail++) Post(player, MAIL_TYPE.GM_SEND, SilverTicket, 1);
                // Posted after the eight tickets, so the list has to be scrolled to reach it and
                // its row may have shown a ticket before.
                Post(player, MAIL_TYPE.LEVELUP_REWARD, LevelCard, 1);
            },
        });
        game.Click("Mail").Until<cPopupPost>().Wait(0.5);
        for (int swipe = 0; swipe < 2; swipe++) game.Drag(new Vector2(150, -200), new Vector2(150, 150));

        var row = Scenes.FindAll<cUIPostListItem>().Single(row => row.cellData!.mailInfo.item_ref_no == LevelCard);
        Assert.Same(Art.Ui("icon/mail"), row.image_ItemImage.Sprite);
        Assert.False(row.anchorTooltip.Active);
    }

    [Fact]
    public void TheSpinWaitsForTheMailboxAndThenGoesOn()
    {
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA);
        game.Server.OtherSpins = Outcome.Loss;
        game.Click("Spin").Click("Mail").Click("GetAll").DismissReward().Wait(10);
        // Taken with the mailbox open for ten seconds. If the state were the same after closing,
        // the spin would not have gone on.
        var held = game.SpinState;
        game.Click("Close").UntilIdle(seconds: 20);
        Assert.NotEqual(held, game.SpinState);
        Assert.Equal(game.Server.Gold, game.ShownGold);

        // Now the list itself is refused. The spin has to finish after the error is confirmed,
        // although no mailbox was filled.
        game.Server.Refuse(mail_list, -1003);
        game.Click("Spin").Click("Mail").Click("Confirm").UntilIdle(seconds: 20);

        // The indicator covers the button, so only a press of the same frame gets through.
        game.Click("Spin");
        ModelAccess.Popups.ShowNetworkLoading();
        game.Get<cUIGameTopMenu>().Node.GetAllInChildren<Button>().Single(button => button.Node.Name == "Mail").Raise();
        ModelAccess.Popups.HideNetworkLoading();
        game.UntilIdle(seconds: 20);
        // The first opening and the refused one make two requests, so the press under the
        // indicator must add none.
        Assert.Equal(2, game.Server.Requests(mail_list).Count);
    }

    static void Post(Player player, MAIL_TYPE type, uint item, uint count) =>
        player.Account.Mail.Deliver(type, item, count, "Mina", player.Now);

    /// <summary>
    /// Gives the ids in the order of the popup's list. The popup has to be open.
    /// </summary>
    static IEnumerable<ulong> Listed(Journey game) => game.Get<cPopupPost>().listController.CellData.Select(cell => cell.mailInfo.midx);
}
