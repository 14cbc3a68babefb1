using Newtonsoft.Json;

namespace Wickerfell.Game.UI.Framework.Utilities;

/// <summary>Forgiving JSON conversions: a faulty member is reported and skipped, so a result may be partly filled.</summary>
public static class JSONUtils
{
    public static string ConvertToString(object? value) =>
        JsonConvert.SerializeObject(value, SkippingErrors(message => Log.Warning($"[JSON SERIALIZING ERROR]{message}")));

    public static T? ConvertToObj<T>(string json)
    {
        var settings = SkippingErrors(message => Log.Warning($"[JSON DESERIALIZING ERROR]{message}; JSON: {json}"));
        settings.MetadataPropertyHandling = MetadataPropertyHandling.Ignore;
        settings.NullValueHandling = NullValueHandling.Ignore;
        return Read<T>(json, settings);
    }

    /// <summary>Strict: a member that <typeparamref name="T"/> lacks counts as a failure.</summary>
    public static bool TryParseJson<T>(string json, out T? result)
    {
        var succeeded = true;
        var settings = SkippingErrors(_ => succeeded = false);
        settings.MissingMemberHandling = MissingMemberHandling.Error;
        result = Read<T>(json, settings);
        return succeeded;
    }

    public static List<T>? ToList<T>(string json)
    {
        var settings = SkippingErrors(message => Log.Warning($"[JSON DESERIALIZING ERROR TO LIST]{message}; JSON: {json}"));
        settings.ReferenceLoopHandling = ReferenceLoopHandling.Ignore;
        return Read<List<T>>(json, settings);
    }

    // The generic overload would throw on unboxing when nothing could be read into a value type.
    private static T? Read<T>(string json, JsonSerializerSettings settings)
    {
        var type = typeof(T);
        return JsonConvert.DeserializeObject(json, type, settings) is T value ? value : default;
    }

    private static JsonSerializerSettings SkippingErrors(Action<string> report) => new()
    {
        Error = (_, args) =>
        {
            report(args.ErrorContext.Error.Message);
            args.ErrorContext.Handled = true;
        },
    };
}
