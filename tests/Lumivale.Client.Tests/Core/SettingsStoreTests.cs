/*
 * Checks the settings store from its typed getters and setters down to the enciphered file. Values
 * go in through cCustomPrefs, and cCustomPrefExporter writes them to the path in FilePath. Restart
 * stands for quitting and starting again, so what is read after it has been through the file.
 * Tests that inspect the file itself go through SaveAndWait, which does not return until the write
 * has been tried.
 */
using System.Security.Cryptography;

namespace Lumivale.Client.Tests;

public sealed class SettingsStoreTests : ClientTest
{
    static string FilePath => cCustomPrefExporter.GetGlobalPath();

    [Fact]
    public void The_cipher_matches_a_vector_made_elsewhere_and_refuses_a_message_without_a_body()
    {
        // A fixed result is needed here: a round trip would still pass after a change to the
        // cipher that made existing files unreadable.
        Assert.Equal("ey+1bJ8zpELE1wb7BKeR2gALncoPfPdMrOGDpwHd2us=", Crypto.AES_encrypt("Lumivale 루미베일", FixedKey.Default));
        Assert.Throws<FormatException>(() => Crypto.AES_decryptAutoKey("abc"));
        // "abc" is no valid Base64 length, while "abcd" decodes to 3 bytes, too few for a message,
        // hence the two kinds of exception.
        Assert.Throws<CryptographicException>(() => Crypto.AES_decryptAutoKey("abcd"));
    }

    [Fact]
    public void The_newest_values_come_back_unaltered_after_quitting_at_once()
    {
        const string awkward = "{\"a\":[1,2],\"b\":\"x\\\\\"}, \t한글\n\\";
        // No wait between the writes, so a save still under way must not let an older count win
        // over 200.
        for (int i = 1; i <= 200; i++) cCustomPrefs.SetInt("count", i);
        // The same key as above: each type has its own section, and neither value replaces the
        // other.
        cCustomPrefs.SetFloat("count", 0.5f);
        cCustomPrefs.SetULong("big", ulong.MaxValue);
        // A stored 0 reads as absent, so the getter below returns its default of 7.
        cCustomPrefs.SetULong("zero", 0);
        cCustomPrefs.SetInt("", 1);
        cCustomPrefs.SetString("record", awkward);
        cCustomPrefs.SetInt("unsaved", 1, auto_save: false);

        Restart();

        Assert.Equal((200, 0.5f), (cCustomPrefs.GetInt("count"), cCustomPrefs.GetFloat("count")));
        Assert.Equal((ulong.MaxValue, 7ul), (cCustomPrefs.GetULong("big"), cCustomPrefs.GetULong("zero", 7)));
        Assert.Equal(awkward, cCustomPrefs.GetString("record"));
        Assert.False(cCustomPrefs.HasKey("") || cCustomPrefs.HasKey("unsaved"));
        Assert.DoesNotContain("record", File.ReadAllText(FilePath));
    }

    /// <summary>
    /// A null expectation means that the load must leave nothing behind. Several damaged cases hold
    /// a good "a" before the fault, so values read up to there may not survive. The first case has
    /// a raw line break and tab within a string, which strict JSON forbids but the store accepts.
    /// </summary>
    [Theory]
    [InlineData("{\"INT\":{\"a\":1},\"STRING\":{\"s\":\"x,\n\ty\"}}", "x,\n\ty")]
    [InlineData("", null)]
    [InlineData("null", null)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", null)]
    [InlineData("{\"INT\":{\"a\":1},\"STRING\":{\"s\":\"cut", null)]
    [InlineData("{\"INT\":{\"a\":1},\"FLOAT\":{\"f\":\"much\"}}", null)]
    [InlineData("{\"INT\":{\"a\":1,\"b\":99999999999}}", null)]
    [InlineData("{\"INT\":[1]}", null)]
    public void A_plain_file_is_read_and_a_damaged_one_gives_an_empty_store(string content, string? expected)
    {
        File.WriteAllText(FilePath, content);

        cCustomPrefs.Load();

        Assert.Equal(expected is not null, cCustomPrefs.HasKey("a"));
        Assert.Equal(expected ?? "", cCustomPrefs.GetString("s"));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_is_tried_again()
    {
        SaveAndWait(1);
        var old = File.ReadAllText(FilePath);
        // A folder under the temporary name makes the write fail before the real file is touched.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");

        SaveAndWait(2);
        Assert.Equal(old, File.ReadAllText(FilePath));

        obstacle.Delete();
        // The value equals the one in memory but never reached the disk, so a failed write must
        // not mark the store as saved.
        SaveAndWait(2);
        Restart();
        Assert.Equal(2, cCustomPrefs.GetInt("a"));
    }

    [Fact]
    public void An_unchanged_store_is_not_written_again()
    {
        SaveAndWait(1);
        // With the file gone, any write would show by bringing it back.
        File.Delete(FilePath);

        SaveAndWait(1);

        Assert.False(File.Exists(FilePath));
    }

    [Fact]
    public void The_file_is_enciphered_with_the_configured_key()
    {
        // 32 characters make a 256-bit AES key.
        Settings = Settings with { Key = new string('k', 32) };

        SaveAndWait(1);

        // Pins the plain layout exactly, down to the indented blank line inside an empty section.
        var expected = "{\n\t\"INT\":{\n\t\t\"a\":1\n\t},\n\t\"FLOAT\":{\n\t\t\n\t},\n\t\"STRING\":{\n\t\t\n\t}\n}";
        Assert.Equal(expected, Crypto.AES_decrypt(File.ReadAllText(FilePath), Settings.Key));
    }

    static void SaveAndWait(int value)
    {
        cCustomPrefs.SetInt("a", value);
        cCustomPrefExporter.Flush();
    }
}
