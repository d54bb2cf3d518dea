using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumivale.Server;

/// <summary>
/// A grid as the serializer writes a byte array, in base 64. Named on the property, it keeps a missing grid null in the
/// generated writer of <see cref="StoredJson"/>, which would otherwise put it down as "".
/// </summary>
sealed class GridJson : JsonConverter<byte[]>
{
    public override byte[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.GetBytesFromBase64();

    public override void Write(Utf8JsonWriter writer, byte[] value, JsonSerializerOptions options) => writer.WriteBase64StringValue(value);
}
