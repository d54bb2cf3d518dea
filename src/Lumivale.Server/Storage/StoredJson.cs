using System.Text.Json.Serialization;

namespace Lumivale.Server;

/// <summary>
/// How accounts are read and written, with generated code instead of reflection, since every spin saves one. The generated
/// writer puts a missing byte array down as "" rather than null, so a grid that has not landed would read back as an empty
/// one: the grid's property names <see cref="GridJson"/>, which writes it as the serializer does and leaves null to it.
/// </summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Default)]
[JsonSerializable(typeof(Account))]
sealed partial class StoredJson : JsonSerializerContext;
