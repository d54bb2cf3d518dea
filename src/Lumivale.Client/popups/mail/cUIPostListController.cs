namespace Lumivale.Client;

/// <summary>A mail in the list, and what claims it.</summary>
public sealed record PostCellData(cMailInfo mailInfo, Action<PostCellData> clickCallback);

/// <summary>The list of mails.</summary>
public sealed class cUIPostListController : BaseController<PostCellData>
{
    public void Init(List<cMailInfo> mailList, Action<PostCellData> clickCallback) =>
        CellData = mailList.ConvertAll(mail => new PostCellData(mail.Clone(), clickCallback));
}
