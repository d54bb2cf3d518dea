using System.Text.Json.Serialization;

namespace Lumivale.Server;

/// <summary>
/// How accounts are read and written, with generated accessors instead of reflection, since every spin saves one. Only the
/// accessors are generated: the generated writer puts a missing byte array down as "" rather than null, so a grid that has
/// not landed would read back as an empty one.
/// </summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(Account))]
sealed partial class StoredJson : JsonSerializerContext;
