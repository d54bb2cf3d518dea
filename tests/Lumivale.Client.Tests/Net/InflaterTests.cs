using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Lumivale.Client.Tests;

public sealed class InflaterTests
{
    static readonly byte[] Json = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Range(0, 40).Select(i =>
        $$"""{"cmd":{{700 + i}},"uidx":{{i * 7919}},"session":"{{i:x8}}","bet_gold":{{1000 << (i % 9)}},"name":"별님 {{i % 3}}"},""")));

    /// <summary>Bytes that a deflater keeps in stored blocks, being no shorter for being coded.</summary>
    static readonly byte[] Noise = [.. Enumerable.Range(0, 70_000 / 32).SelectMany(i => SHA256.HashData(BitConverter.GetBytes(i)))];

    public static TheoryData<string, int, ZLibCompressionStrategy> Streams()
    {
        TheoryData<string, int, ZLibCompressionStrategy> streams = [];
        foreach (var input in new[] { "one", "json", "run", "noise" })
        {
            foreach (var level in new[] { 0, 1, 6, 9 })
                streams.Add(input, level, ZLibCompressionStrategy.Default);
            foreach (var strategy in new[] { ZLibCompressionStrategy.Fixed, ZLibCompressionStrategy.HuffmanOnly, ZLibCompressionStrategy.RunLengthEncoding })
                streams.Add(input, 6, strategy);
        }
        return streams;
    }

    [Theory]
    [MemberData(nameof(Streams))]
    public void Inflates_what_the_runtime_deflates(string input, int level, ZLibCompressionStrategy strategy)
    {
        var bytes = Input(input);
        Assert.Equal(bytes, NetUtil.TryInflate(Deflate(bytes, level, strategy)));
    }

    /// <summary>The table above holds stored, fixed and dynamic blocks, and blocks after others.</summary>
    [Fact]
    public void The_streams_hold_every_kind_of_block()
    {
        var kinds = Streams().Select(row => Deflate(Input((string)row[0]), (int)row[1], (ZLibCompressionStrategy)row[2]))
            .Select(stream => stream[2] >> 1 & 3).ToHashSet();
        Assert.Equal([0, 1, 2], kinds.Order());
        Assert.True(Deflate(Noise, 0, ZLibCompressionStrategy.Default).Length > Noise.Length + 5 * 2);
    }

    /// <summary>Streams no deflater here writes: an empty stored block before a fixed one, and back references that overlap.</summary>
    [Theory]
    [InlineData("7801 000000ffff 0300 00000001", "")]
    [InlineData("7801 000300fcff616263 832300 1de00499", "abcabcabcabc")]
    public void Inflates_streams_made_by_hand(string hex, string inflated) =>
        Assert.Equal(inflated, Encoding.ASCII.GetString(NetUtil.TryInflate(Convert.FromHexString(hex.Replace(" ", "")))!));

    [Theory]
    [InlineData("")]
    [InlineData("78")]
    [InlineData("7802 0300 00000001")] // the header's check
    [InlineData("7918 0300 00000001")] // not deflate
    [InlineData("881c 0300 00000001")] // a window larger than deflate's
    [InlineData("78bb 0300 00000001")] // a preset dictionary
    [InlineData("7801 0700 00000001")] // a block of the reserved kind
    [InlineData("7801 010000fffe 00000001")] // a stored block's length and its complement disagree
    [InlineData("7801 0300 00000002")] // the checksum
    [InlineData("7801 0300 0000000100")] // something after the stream
    [InlineData("7801 0300 000000")] // cut in its checksum
    [InlineData("7801 0200")] // no last block
    [InlineData("7801 030200 00000001")] // a distance before the start
    public void Refuses_a_damaged_stream(string hex) => Assert.Null(NetUtil.TryInflate(Convert.FromHexString(hex.Replace(" ", ""))));

    /// <summary>
    /// Every stream cut short is refused, and every stream one bit away from whole is refused or read as the runtime's inflater
    /// reads it. The one that the runtime's takes and this refuses has its one block no longer marked the last: the runtime's
    /// ends quietly where the input ends, and the stream still ends with its checksum.
    /// </summary>
    [Theory]
    [InlineData("json", 9, ZLibCompressionStrategy.Default)]
    [InlineData("json", 6, ZLibCompressionStrategy.Fixed)]
    [InlineData("one", 0, ZLibCompressionStrategy.Default)]
    public void Reads_damage_as_the_runtime_does(string input, int level, ZLibCompressionStrategy strategy)
    {
        var whole = Deflate(Input(input)[..Math.Min(600, Input(input).Length)], level, strategy);
        for (var length = 0; length < whole.Length; length++)
            Assert.Null(NetUtil.TryInflate(whole[..length]));
        List<int> differing = [];
        for (var bit = 0; bit < 8 * whole.Length; bit++)
        {
            var damaged = whole.ToArray();
            damaged[bit / 8] ^= (byte)(1 << bit % 8);
            var inflated = NetUtil.TryInflate(damaged);
            var expected = RuntimeInflate(damaged);
            if (inflated != null) Assert.Equal(expected, inflated);
            else if (expected != null) differing.Add(bit);
        }
        Assert.Equal([16], differing);
    }

    static byte[] Input(string name) => name switch
    {
        "one" => "x"u8.ToArray(),
        "json" => Json,
        "run" => [.. Enumerable.Repeat((byte)'7', 300), .. Json[..100], .. Enumerable.Repeat((byte)0, 40_000)],
        _ => Noise,
    };

    static byte[] Deflate(byte[] bytes, int level, ZLibCompressionStrategy strategy)
    {
        using var output = new MemoryStream();
        using (var deflater = new ZLibStream(output, new ZLibCompressionOptions { CompressionLevel = level, CompressionStrategy = strategy }))
            deflater.Write(bytes);
        return output.ToArray();
    }

    /// <summary>The runtime's inflater, which ends quietly where its input ends, with the checksum looked at after it.</summary>
    static byte[]? RuntimeInflate(byte[] stream)
    {
        try
        {
            using var inflater = new ZLibStream(new MemoryStream(stream), CompressionMode.Decompress);
            using var output = new MemoryStream();
            inflater.CopyTo(output);
            var inflated = output.ToArray();
            return stream.Length > 4 && BinaryPrimitives.ReadUInt32BigEndian(stream.AsSpan(^4)) == NetUtil.Adler32(inflated) ? inflated : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
