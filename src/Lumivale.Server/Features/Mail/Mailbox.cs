namespace Lumivale.Server;

/// <summary>Lists and pays mails. The mail count also carries the schedules of running events.</summary>
sealed class Mailbox(World world) : IFeature
{
    readonly Schedules schedules = new(world.Tables);

    public void Register(CommandTable commands)
    {
        commands.Add(cWebPacketCode.mail_list, player => Reply.With(new { mail_list = player.Account.Mail.LiveAt(player.Now) }));
        commands.Add<TakeRequest>(cWebPacketCode.mail_reward, Take);
        commands.Add(cWebPacketCode.notify, Notify);
    }

    /// <summary>All or nothing, because after a success the client drops every mail it named.</summary>
    static Reply Take(Player player, TakeRequest request)
    {
        var mails = player.Account.Mail.Mails;
        foreach (var number in request.MidxList)
        {
            // A client that missed a reply still lists what it has claimed, and could otherwise never claim all again.
            if (mails.Find(mail => mail.Midx == number) is not { } mail) continue;
            if (mail.ExpireTime + Calendar.Slack <= player.Now) return Refusal.MailExpired;
            if (!player.Wallet.HasRoomFor(mail.ItemRefNo, mail.ItemCnt)) return Refusal.OverItemCap;

            player.Wallet.Grant(mail.ItemRefNo, mail.ItemCnt);
            mails.Remove(mail);
        }
        return Reply.Paying(player.Wallet);
    }

    Reply Notify(Player player)
    {
        var bonuses = schedules.PaymentBonusesAt(player.Now);
        foreach (var bonus in bonuses)
            player.Account.Shop.AnnouncedBonuses[bonus.ShopRefNo] = bonus.BonusRate;

        return Reply.With(new
        {
            mail_count = player.Account.Mail.LiveAt(player.Now).Count,
            schedule = new { challenge = new[] { schedules.ChallengeAt(player.Now) }, payment_bonus = bonuses },
        });
    }

    sealed record TakeRequest(ulong[] MidxList);
}
