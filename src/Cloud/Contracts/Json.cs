using System.Text.Json;

namespace PaleTide.Cloud.Contracts;

/// <summary>How both ends read the contracts: a member that is missing or null where it may not be is an error.</summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = Strict(new(JsonSerializerDefaults.Web));

    public static JsonSerializerOptions Strict(JsonSerializerOptions options)
    {
        options.RespectNullableAnnotations = options.RespectRequiredConstructorParameters = true;
        return options;
    }
}
