using System.Text.Json.Serialization;

namespace Lumivale.Server;

/// <summary>
/// The readers of the requests and the writers of the replies that every spin has, generated rather than found by reflection,
/// which without emitted code calls each getter and constructor through the runtime: a spin's reply took a fifth of the
/// database thread. They read and write as reflection does, with the options of <see cref="Wire.Json"/>.
/// </summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.SnakeCaseLower,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Request.Header))]
[JsonSerializable(typeof(BetRequest))]
[JsonSerializable(typeof(Reply.Written))]
[JsonSerializable(typeof(SpinReply))]
[JsonSerializable(typeof(GridReply))]
[JsonSerializable(typeof(SpecialCells))]
[JsonSerializable(typeof(LineReply))]
[JsonSerializable(typeof(Reward))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int[]))]
sealed partial class WireJson : JsonSerializerContext;
