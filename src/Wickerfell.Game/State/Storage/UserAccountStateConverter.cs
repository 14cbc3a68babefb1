using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Wickerfell.Game.State.Storage;

/// <summary>Reads an account. Unknown keys and null values are skipped, so what a save lacks keeps its default.</summary>
public sealed class UserAccountStateConverter : JsonConverter<UserAccountState>
{
    public override void WriteJson(JsonWriter writer, UserAccountState? value, JsonSerializer serializer) =>
        JsonSerializer.Create().Serialize(writer, value);

    public override UserAccountState ReadJson(
        JsonReader reader, Type objectType, UserAccountState? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var state = new UserAccountState();
        var members = new JsonSerializer { ObjectCreationHandling = ObjectCreationHandling.Replace };
        members.Populate(WithoutNulls(JObject.Load(reader)).CreateReader(), state);
        EnsureDefaultValues(state);
        return state;
    }

    private static void EnsureDefaultValues(UserAccountState state) =>
        UserAccountStateInitializer.DefineCells().ForEach(state.Currencies.AddCell);

    // The serializer can ignore a null member by itself, but not a null in a list or a table.
    private static JObject WithoutNulls(JObject json)
    {
        foreach (var nothing in json.Descendants().Where(token => token.Type == JTokenType.Null).ToList())
        {
            (nothing.Parent as JProperty ?? nothing).Remove();
        }

        return json;
    }
}
