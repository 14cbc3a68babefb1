using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Wickerfell.Game.State.Migrations;

namespace Wickerfell.Game.State.Storage;

public interface ISaveLoadStrategy
{
    Task<bool> SaveUserState(UserAccountState state, string path);
    Task<UserAccountState?> GetUserState(string path);
    void Flush();
}

/// <summary>Stores the account as one line of JSON, and brings older saves up to date as it reads them.</summary>
/// <param name="handedToDisk">Hears each save's text as it goes to the writer.</param>
public sealed class JsonSaveLoadStrategy(Action<string>? handedToDisk = null) : ISaveLoadStrategy
{
    private readonly StateMigrationManager _migrationManager = new();
    private readonly SaveFileWriter _writer = new();

    public static string Serialize(UserAccountState state)
    {
        state.Version = AppVersion.Current;
        return JsonConvert.SerializeObject(state);
    }

    /// <summary>
    /// Writes a blank account on another thread, so that the first real save does not pay for learning the account's shape.
    /// Call it where the game's clock can be read: the blank account is made on the calling thread.
    /// </summary>
    public static void WarmUp()
    {
        var blank = new UserAccountState();
        _ = Task.Run(() => JsonConvert.SerializeObject(blank));
    }

    public async Task<bool> SaveUserState(UserAccountState state, string path)
    {
        var text = Serialize(state);
        handedToDisk?.Invoke(text);
        await _writer.Write(path, text);
        return true;
    }

    public async Task<UserAccountState?> GetUserState(string path) =>
        await Jobs.Run(() => ReadIfPresent(path)) is { } json ? Deserialize(json) : null;

    public void Flush() => _writer.Flush();

    /// <exception cref="InvalidDataException">The text is not an account, or its version cannot be read.</exception>
    public UserAccountState Deserialize(string json)
    {
        try
        {
            var state = JsonConvert.DeserializeObject<UserAccountState>(json, new UserAccountStateConverter())
                ?? throw new FormatException("The save is empty.");
            if (state.Version != AppVersion.Current)
            {
                if (!Regex.IsMatch(state.Version ?? "", @"^\d{1,9}(\.\d{1,9})*$"))
                {
                    throw new FormatException($"Its version \"{state.Version}\" cannot be read.");
                }

                _migrationManager.Migrate(ref state);
            }

            return state;
        }
        catch (Exception fault) when (fault is JsonException or FormatException or OverflowException or ArgumentException)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    // File.Exists also says no when it merely cannot look, and a new account would then replace a good save.
    private static string? ReadIfPresent(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }
}
