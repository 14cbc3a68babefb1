namespace Wickerfell.Game.Tests.State;

public sealed partial class EveryWriteTests
{
    private static KeyValuePair<string, Case>[] Collection => [];
}
