using Newtonsoft.Json;

namespace Wickerfell.Engine.Assets;

/// <summary>
/// An asset that data points at without loading it. Its GUID is its catalogue key; in JSON it is just that text.
/// </summary>
[JsonConverter(typeof(AssetKeyConverter))]
public sealed record AssetReference(string AssetGUID);
