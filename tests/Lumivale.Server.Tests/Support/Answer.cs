/*
 * Wraps a parsed reply so that tests can read its fields by their JSON names. A field that a test
 * asks for by name must be there, or the read throws.
 */
using System.Text.Json.Nodes;

namespace Lumivale.Server.Tests;

/// <summary>A reply as the client reads it.</summary>
sealed record Answer(int Status, JsonNode Data, string Json)
{
    public long this[string name] => Data.Number(name);

    /// <summary>
    /// Empty when the reply has no reward at all; a reward without this list throws.
    /// </summary>
    public JsonArray AddList => Data["reward"]?["add_list"]!.AsArray() ?? [];

    public JsonArray UseList => Data["reward"]?["use_list"]!.AsArray() ?? [];

    public List<JsonNode> List(string name) => [.. Data[name]!.AsArray().Select(node => node!)];

    /// <summary>
    /// Sums because one item may fill several rows.
    /// </summary>
    public long Added(uint item) => AddList.Where(row => row.Number("ref_no") == item).Sum(row => row.Number("add"));

    public long Spent(uint item) => UseList.Where(row => row.Number("ref_no") == item).Sum(row => row.Number("sub"));
}

static class JsonNodeExtensions
{
    public static long Number(this JsonNode? node, string name) => (long)node![name]!;

    public static string Text(this JsonNode? node, string name) => (string)node![name]!;
}
