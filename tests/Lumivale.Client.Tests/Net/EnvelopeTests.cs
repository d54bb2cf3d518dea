using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Lumivale.Client.Tests;

public sealed class EnvelopeTests
{
    // Made with python's zlib and `openssl enc -aes-256-cbc`, with the key aB#z. The three sealed forms share their first blocks.
    const string Start = "aB#zfoq8ZeoxwLOtVXiXsn11/3MQM0ElZ2FTi7wn/6Y4ftInDgeSAvxklf/Ukin5uk7TjkQuCilwYdACYmHf1QF+Z";
    const string Whole = Start + "Uc4Nz3QIOOC6CDNXtfGw+kSkelGwu0FGWq7JOafQYyW";
    const string WithoutChecksum = Start + "Uc4Nz3QIOOC6CDNXtfGw+nrgDevemDnoxrZdmtK7b9b";
    const string CutInItsData = Start + "ZGCv8aD1RFwNBYW/EqXbi0=";
    const string NotCompressed =
        "aB#z/IAzRxfhaM+ByydMEc1SPzkLvY8VSmDDK7tq5cnO738v2Tz8QU4EETnk7j4OoyTqeae03wHjkC4JzMnrrTFEE0iTrYA7BYktKcOxnn5XStA=";

    [Fact]
    public void Opens_an_envelope_made_elsewhere() =>
        Assert.Equal("""{"cmd":103,"status":200,"data":{"uidx":18446744073709551615,"name":"별님"}}""", Envelope.Open(Whole));

    /// <summary>The game's requests at the highest compression, the server's replies at the lowest.</summary>
    [Theory]
    [InlineData(false, 0xDA)]
    [InlineData(true, 0x01)]
    public void Seals_behind_its_key_a_zlib_stream_of_its_level(bool isReply, byte levelFlags)
    {
        const string Json = """{"cmd":703,"uidx":18446744073709551615,"session":"별"}""";
        string envelope = isReply ? Envelope.SealReply(Json) : Envelope.Seal(Json);
        Assert.Equal(Json, Envelope.Open(envelope));

        // Deciphered by hand; the header and checksum are those that python's zlib writes for this text at level 9 or 1.
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat(envelope[..Envelope.KeyLength], 8)));
        byte[] stream = aes.DecryptCbc(Convert.FromBase64String(envelope[Envelope.KeyLength..]), new byte[16]);
        Assert.Equal([0x78, levelFlags], stream[..2]);
        Assert.Equal(0x986D0FD4u, BinaryPrimitives.ReadUInt32BigEndian(stream.AsSpan(^4)));
        using var inflater = new DeflateStream(new MemoryStream(stream[2..^4]), CompressionMode.Decompress);
        Assert.Equal(Json, new StreamReader(inflater).ReadToEnd());
    }

    /// <summary>A stored block holds at most 65,535 bytes, and the checksum is reduced every 5,552: lengths about both.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5553)]
    [InlineData(65535)]
    [InlineData(65536)]
    [InlineData(3 * 65535 + 7)]
    public void A_reply_of_any_length_opens_as_it_was_sealed(int length)
    {
        string json = string.Concat(Enumerable.Range(0, length).Select(i => (char)('!' + i * 31 % 94)));
        Assert.Equal(json, Envelope.Open(Envelope.SealReply(json)));

        // The server seals into a lent buffer that may be larger, holding anything, and sends the length it was told.
        byte[] utf8 = Encoding.UTF8.GetBytes(json);
        int sealedLength = Envelope.SealedReplyLength(utf8.Length);
        byte[] lent = new byte[sealedLength + 64];
        lent.AsSpan().Fill((byte)'A');
        Envelope.SealReplyToAscii(utf8, lent);
        Assert.Equal(json, Envelope.Open(Encoding.ASCII.GetString(lent, 0, sealedLength)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("aB#z")]
    [InlineData("<html>Bad gateway</html>")]
    [InlineData(Start)]
    [InlineData(WithoutChecksum)]
    [InlineData(CutInItsData)]
    [InlineData(NotCompressed)]
    public void Refuses_what_is_not_a_whole_envelope(string text) => Assert.Throws<InvalidDataException>(() => Envelope.Open(text));

    /// <summary>The server opens the bytes as they came; whatever the text opens to, or is refused for, so are they.</summary>
    [Theory]
    [InlineData(Whole)]
    [InlineData("aB#z\n" + "foq8ZeoxwLOtVXiXsn11/3MQM0ElZ2FTi7wn/6Y4ftInDgeSAvxklf/Ukin5uk7TjkQuCilwYdACYmHf1QF+ZUc4Nz3QIOOC6CDNXtfGw+kSkelGwu0FGWq7JOafQYyW")]
    [InlineData("별B#z" + "foq8ZeoxwLOtVXiXsn11/3MQM0ElZ2FTi7wn/6Y4ftInDgeSAvxklf/Ukin5uk7TjkQuCilwYdACYmHf1QF+ZUc4Nz3QIOOC6CDNXtfGw+kSkelGwu0FGWq7JOafQYyW")]
    [InlineData("")]
    [InlineData("aB#z")]
    [InlineData("aB#z====")]
    [InlineData("<html>Bad gateway</html>")]
    [InlineData(Start)]
    [InlineData(WithoutChecksum)]
    [InlineData(CutInItsData)]
    [InlineData(NotCompressed)]
    [InlineData(null)]
    public void Bytes_open_as_their_text_does(string? text)
    {
        // Not UTF-8 inside: the text reads the broken byte as a replacement character.
        text ??= Crypto.AES_encryptAutoKey(NetUtil.Compress([.. "{\"name\":\""u8, 0xFF, .. "\"}"u8]));
        static string Outcome(Func<byte[]> open)
        {
            try
            {
                return Convert.ToHexString(open());
            }
            catch (InvalidDataException)
            {
                return "refused";
            }
        }
        Assert.Equal(Outcome(() => Encoding.UTF8.GetBytes(Envelope.Open(text))), Outcome(() => Envelope.OpenToUtf8(Encoding.UTF8.GetBytes(text))));
    }

    [Fact]
    public void Inflates_up_to_the_limit_and_no_further()
    {
        string largest = new('x', NetUtil.MaxInflatedBytes);
        Assert.Equal(largest, Envelope.Open(Envelope.Seal(largest)));
        Assert.Throws<InvalidDataException>(() => Envelope.Open(Envelope.Seal(largest + "x")));
    }
}
