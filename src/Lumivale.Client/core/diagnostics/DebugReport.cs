using System.Collections;
using System.Text;

namespace Lumivale.Client;

/// <summary>Diagnostics: log entry points that the shipped game keeps silent, and the traffic of each of the last seconds.</summary>
public static class DebugReport
{
    public const int MAX_PACKET_STACK = 24;

    public enum LOG_TYPE { LOG, SEND }

    static SortedDictionary<int, PacketSizeInfo> packetSizeList => Host.Current.Local<SortedDictionary<int, PacketSizeInfo>>();

    static int CurrentSecond => (int)Time.Real;

    public static void Init() { }

    public static void Log(object? obj) { }

    public static void Log(string message) { }

    public static void Log(LOG_TYPE logType, string message) { }

    public static void LogSend(int pt, object? obj) { }

    public static void LogRecv(int pt, object? obj) { }

    public static string GetString(object? obj, int depth = 0) => "";

    public static void LogSendSize(int pt, int size) => Count((ushort)size, 0);

    public static void LogRecvSize(int pt, int size) => Count(0, (ushort)size);

    public static PacketSizeInfo? GetPacketSizeInfo(int time) => packetSizeList.GetValueOrDefault(time);

    public static void AddPacketSizeInfo(int time, int sendSize, int recvSize)
    {
        var info = GetPacketSizeInfo(time) ?? (packetSizeList[time] = new PacketSizeInfo { time = time });
        info.sendSize += sendSize;
        info.recvSize += recvSize;
    }

    /// <summary>Gives each of the kept seconds an entry, and drops all others.</summary>
    public static void TrimPacketSizeInfo()
    {
        var now = CurrentSecond;
        var first = Math.Max(0, now - MAX_PACKET_STACK);
        for (var second = first; second < now; second++) AddPacketSizeInfo(second, 0, 0);
        foreach (var second in packetSizeList.Keys.Where(second => second < first || second > now).ToList()) packetSizeList.Remove(second);
    }

    /// <summary>The kept seconds, oldest first.</summary>
    public static List<PacketSizeInfo> GetPacketSizeList()
    {
        TrimPacketSizeInfo();
        return [.. packetSizeList.Values];
    }

    public static bool IsPrimitiveType(object? obj) =>
        obj is byte or short or ushort or int or uint or long or ulong or float or double or string;

    public static string GetSpace(int depth) => new(' ', 2 * depth);

    public static string GetStringList(ListInfo info, int depth)
    {
        var text = new StringBuilder($"{GetSpace(depth)}({info.field_name})\n");
        for (var i = 0; i < info.list.Count; i++)
        {
            if (IsPrimitiveType(info.list[i]))
            {
                text.Append(i == 0 ? $"{GetSpace(depth)}[" : ",").Append(info.list[i]);
                if (i == info.list.Count - 1) text.Append(']');
            }
            else if (i > 0)
            {
                text.Append('\n');
            }
        }

        return text.ToString();
    }

    static void Count(int sent, int received)
    {
        AddPacketSizeInfo(CurrentSecond, sent, received);
        TrimPacketSizeInfo();
    }

    /// <summary>The bytes sent and received in one second of real time since start-up.</summary>
    public sealed class PacketSizeInfo
    {
        public int time;
        public int sendSize;
        public int recvSize;
    }

    /// <summary>A field that holds an object, for the object dumper.</summary>
    public sealed record ClassInfo(object? obj, string field_name);

    /// <summary>A field that holds a list, for the object dumper.</summary>
    public sealed record ListInfo(object? obj, IList list, string field_name);
}
