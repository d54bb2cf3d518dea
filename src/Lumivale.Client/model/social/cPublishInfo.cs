/*
 * Passes messages from the server through a waiting queue to the ticker. ShowPublishMessage
 * fetches when the delay has passed, then takes one message from the queue; taking it also adds it
 * to the saved viewed list, against which later answers are filtered. Init must load that list
 * before the first fetch, or old messages would come back.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Feeds the lobby's winner ticker, and remembers what it has shown so that nothing is shown twice.</summary>
public sealed class cPublishInfo
{
    const int REQ_DELAY_TIME = 240;
    const string Separator = "|";
    /// <summary>
    /// JSON's own escape for the bar, which JSON text can hold only inside strings. Splitting
    /// therefore never cuts a message in two, and parsing restores the bar.
    /// </summary>
    const string EscapedSeparator = @"\u007C";

    List<cPublishMessage> viewedList = [];
    Queue<cPublishMessage> standByList = [];
    int lastReqTime;

    bool IsFetchDue => Now >= lastReqTime + REQ_DELAY_TIME;

    public void Init()
    {
        LoadViewedList();
        lastReqTime = 0;
        standByList.Clear();
    }

    public void LoadViewedList()
    {
        string[] pieces = cCustomPrefs.GetString(cCustomPrefsString.VIEWED_PUBLISH_MESSAGE, "").Split(Separator);
        viewedList = [.. pieces.Select(GameJson.TryRead<cPublishMessage>).OfType<cPublishMessage>()];
    }

    public void SaveViewedList()
    {
        if (viewedList.Count == 0) return;
        var pieces = viewedList.Select(message => GameJson.Write(message).Replace(Separator, EscapedSeparator));
        cCustomPrefs.SetString(cCustomPrefsString.VIEWED_PUBLISH_MESSAGE, string.Join(Separator, pieces));
    }

    /// <summary>Calls back with the next message not yet shown, or with null.</summary>
    public void ShowPublishMessage(Action<cPublishMessage?> callback)
    {
        // The ticker asks on every frame, so the usual case makes no closure.
        if (IsFetchDue) FetchThenPop(callback);
        else callback(PopStandByItem());
    }

    public void ReqPublishPop(Action callback)
    {
        if (!IsFetchDue)
        {
            callback();
            return;
        }
        // Set before the answer arrives, so calls made meanwhile send no second request, and a
        // failed one is not repeated until the 240 have passed.
        lastReqTime = Now;
        Protocol.Publish_Pop(reply =>
        {
            if (reply.IsSuccess() && reply.data.pub != null) SetStandByList(reply.data.pub);
            callback();
        });
    }

    public void SetStandByList(IEnumerable<cPublishMessage> msgList) =>
        standByList = new(msgList.Where(message => !viewedList.Exists(message.IsEquals)));

    public cPublishMessage? PopStandByItem()
    {
        if (!standByList.TryDequeue(out var message)) return null;
        viewedList.Add(message);
        SaveViewedList();
        return message;
    }

    void FetchThenPop(Action<cPublishMessage?> callback) => ReqPublishPop(() => callback(PopStandByItem()));
}
