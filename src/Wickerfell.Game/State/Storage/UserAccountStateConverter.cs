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
        var members = new JsonSerializer
        {
            NullValueHandling = NullValueHandling.Ignore,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
        };
        members.Populate(JObject.Load(reader).CreateReader(), state);
        EnsureDefaultValues(state);
        return state;
    }

    private static void EnsureDefaultValues(UserAccountState state)
    {
        state.Currencies.Cells.RemoveAll(cell => cell is null);
        UserAccountStateInitializer.DefineCells().ForEach(state.Currencies.AddCell);
    }
}
