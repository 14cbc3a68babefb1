/*
 * Groups the player's profile values into sections whose setters all go through Set. Set stores a
 * changed value and passes its path to GameProfile.Report, which raises ValueChanged; LocalLiveOps
 * answers that by saving the profile.
 */
using System.Runtime.CompilerServices;

namespace Wickerfell.Platform.LiveOps.Profiles;

/// <summary>A group of profile values whose changes are reported under the name of the group's type.</summary>
public abstract class ProfileSection(GameProfile profile)
{
    /// <summary>
    /// The compiler supplies the property name as key. In Progress, changing Timeline from 3 to 4
    /// reports "Progress.Timeline" with 4; setting 4 again reports nothing.
    /// </summary>
    protected void Set<T>(ref T stored, T value, [CallerMemberName] string key = "")
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            // Stored before reporting, because a handler may save the profile at once.
            stored = value;
            profile.Report($"{GetType().Name}.{key}", value);
        }
    }
}

public sealed class Progress(GameProfile profile) : ProfileSection(profile)
{
    public int Timeline { get; set => Set(ref field, value); }

    public int Age { get; set => Set(ref field, value); }
}

public sealed class Engagement(GameProfile profile) : ProfileSection(profile)
{
    public float Activity_7 { get; set => Set(ref field, value); }

    public float Activity_14 { get; set => Set(ref field, value); }

    public float Activity_21 { get; set => Set(ref field, value); }

    public float Activity_28 { get; set => Set(ref field, value); }

    public int BattlesCompleted { get; set => Set(ref field, value); }
}

public sealed class BattleSkip(GameProfile profile) : ProfileSection(profile)
{
    public bool BattleSkipStatus { get; set => Set(ref field, value); }
}

public sealed class BattlePassProfile(GameProfile profile) : ProfileSection(profile)
{
    /// <summary>
    /// Lists are normally compared by reference: adding to one in place goes unreported, so assign
    /// a new list. The initial empty list bypasses the setter and reports nothing.
    /// </summary>
    public IReadOnlyList<int> ListTakenFreeItems { get; set => Set(ref field, value); } = [];

    public int Exp { get; set => Set(ref field, value); }

    public IReadOnlyList<int> ListTakenPaidItems { get; set => Set(ref field, value); } = [];

    public int Lvl { get; set => Set(ref field, value); }

    public bool IsPurchased { get; set => Set(ref field, value); }

    public string? IdBP { get; set => Set(ref field, value); }
}
