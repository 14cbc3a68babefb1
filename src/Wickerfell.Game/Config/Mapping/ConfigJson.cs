/*
 * Turns JSON tokens into typed configuration records under one set of Json.NET settings. Read
 * builds a serializer from them and throws when the result is null. The contract resolver adjusts
 * how nulls are treated per property, and the converter picks the concrete class for a SkillConfig
 * and calls Read again for it.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;
using Wickerfell.Game.Config.Skills;

namespace Wickerfell.Game.Config.Mapping;

/// <summary>The reading rules of the game data. A null for a text, list or record counts as an absent key.</summary>
public static class ConfigJson
{
    /// <summary>
    /// Replace makes Json.NET build a new list instead of adding to one that a property initializer
    /// has filled. Sharing one resolver instance lets its contracts be reused between calls.
    /// </summary>
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new NullMeansAbsent(),
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Converters = { new SkillConverter() },
    };

    public static T Read<T>(JToken json) => json.ToObject<T>(JsonSerializer.Create(Settings))
        ?? throw new JsonSerializationException($"Expected a {typeof(T).Name} at '{json.Path}' but found null.");

    private sealed class NullMeansAbsent : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            // Value types keep the default handling, so a null for an int or float throws.
            if (property.PropertyType is { IsValueType: false })
            {
                property.NullValueHandling = NullValueHandling.Ignore;
            }

            return property;
        }
    }

    /// <summary>Chooses a skill record's class by its "Type".</summary>
    private sealed class SkillConverter : JsonConverter
    {
        public override bool CanWrite => false;

        /// <summary>
        /// The exact type test matters: ReadJson reads subclasses such as FreezeSkillConfig with
        /// this same converter registered, and accepting them here would recurse without end.
        /// </summary>
        public override bool CanConvert(Type objectType) => objectType == typeof(SkillConfig);

        public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
        {
            // The whole object is loaded first, since Type may stand after other keys. A missing
            // Type gives null and falls to the throwing arm.
            var json = JObject.Load(reader);
            return json[nameof(SkillConfig.Type)]?.ToObject<SkillType>() switch
            {
                SkillType.Freeze => Read<FreezeSkillConfig>(json),
                SkillType.Shockwave => Read<ShockwaveSkillConfig>(json),
                SkillType.Hugs => Read<HugsSkillConfig>(json),
                SkillType.Shine => Read<ShineSkillConfig>(json),
                SkillType.Strength => Read<StrengthSkillConfig>(json),
                SkillType.Meteors => Read<MeteorsSkillConfig>(json),
                SkillType.Windy => Read<WindySkillConfig>(json),
                SkillType.Recover => Read<RecoverSkillConfig>(json),
                _ => throw new JsonSerializationException($"The skill at '{reader.Path}' has no known type."),
            };
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
