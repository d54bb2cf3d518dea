using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>A winning line: its cells reel by reel, of which the first <paramref name="count"/> win.</summary>
public sealed record WinningInfo(List<int> lineData, int count)
{
    public IEnumerable<int> WinningCells => lineData.Take(count);

    /// <summary>An answer's lines, in its order; those that the table does not know are left out.</summary>
    public static IEnumerable<WinningInfo> Of(SpinAnsBase answer) =>
        from won in answer.win_line_data.Values
        let row = Tables.mReader.mWinningLines.Get(won.line_ref_no)
        where row is not null
        select new WinningInfo(GlobalUtil.ParseDataJsonByInt(row.line_array_json), won.win_cnt);
}
