using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Wickerfell.Engine.Drawing;

namespace Wickerfell.Engine.Assets;

/// <summary>Reads a sprite, a clip or a reference from its catalogue key. An empty key is none.</summary>
internal sealed class AssetKeyConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => true;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        JToken.Load(reader) is not JValue { Value: string { Length: > 0 } key } ? null
        : objectType == typeof(AssetReference) ? new AssetReference(key)
        : objectType == typeof(Sprite) ? Art.Sprite(key)
        : Sounds.Clip(key);

    // Only a reference knows its key: a loaded picture or sound has no place in a stored file.
    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue((value as AssetReference)?.AssetGUID);
}
