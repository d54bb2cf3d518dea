namespace Lumivale.Server;

/// <summary>A player's mailbox.</summary>
sealed class MailState
{
    const int KeepSeconds = Calendar.WeekLength;

    public List<Mail> Mails { get; init; } = [];

    /// <summary>Numbers are never used twice: the client goes by them.</summary>
    public ulong LastNumber { get; set; }

    public List<Mail> LiveAt(long now) => Mails.FindAll(mail => mail.ExpireTime > now);

    public void Deliver(MAIL_TYPE type, uint item, uint count, string sender, long now)
    {
        Mails.RemoveAll(mail => mail.ExpireTime <= now);
        Mails.Add(new Mail(++LastNumber, type, item, count, sender, now + KeepSeconds));
    }
}

/// <summary>One mail, as it is saved and as it is listed.</summary>
sealed record Mail(ulong Midx, MAIL_TYPE Type, uint ItemRefNo, uint ItemCnt, string SenderName, long ExpireTime);
