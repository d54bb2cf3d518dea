using System.Text.Json;

namespace Lumivale.Server;

/// <summary>What a rule answers: data for the client, or a refusal, which undoes whatever the rule had changed.</summary>
readonly record struct Reply(int Status, object? Data)
{
    const int Success = 200;

    public static Reply Done => new(Success, null);

    public bool IsRefusal => Status != Success;

    public static Reply With(object data) => new(Success, data);

    /// <summary>The commonest reply: only the reward block of what the wallet did in this request.</summary>
    public static Reply Paying(Wallet wallet) => With(new { reward = wallet.Reward });

    public static implicit operator Reply(Refusal refusal) => new((int)refusal, null);

    /// <summary>The reply's JSON in UTF-8, as it is kept and sent, in an array lent by the pool (see <see cref="LentJson"/>).</summary>
    public ArraySegment<byte> ToJson(int code)
    {
        var json = new LentJson();
        using (var writer = new Utf8JsonWriter(json))
            JsonSerializer.Serialize(writer, new Written(code, Status, Data ?? new object()), Wire.Json);
        return json.Written;
    }

    /// <summary>A reply as it goes out: the data is written as what it is, not as an object.</summary>
    internal sealed record Written(int Cmd, int Status, object Data);
}
