using Wickerfell.Tools.Driving;

namespace Wickerfell.Tools.Autoplay;

/// <summary>Taps at the pace of a person, so that game minutes mean something.</summary>
public static class HumanPace
{
    private const double Glance = 0.8;
    private const double Patience = 60;

    private static readonly string[] Exits = ["Collect", "Continue", "Not now", "Close", "Claim", "OK"];

    extension(TestGame game)
    {
        public TestGame Choose(string path) => game.Uncover(() => game.FindAll(path)).Tap(path).Run(Glance);

        public TestGame Choose(IElement element) => game.Uncover(() => [element.Node]).Tap(element).Run(Glance);

        /// <summary>
        /// Sits through results, reveals, adverts and offers until the menu has been left in peace for a moment.
        /// </summary>
        public TestGame Settle()
        {
            var deadline = game.Clock.Elapsed + Patience;
            for (var calm = 0; calm < 3; game.Run(Glance))
            {
                if (game.FindExit() is { } exit)
                {
                    game.Tap(exit);
                }

                calm = !game.IsLoading && game.CanTap("MainMenu/Battle") ? calm + 1 : 0;
                if (game.Clock.Elapsed > deadline)
                {
                    var reachable = game.Reachable().Select(button => button.Node.Path);
                    throw new TimeoutException($"The menu does not come back. Within reach: {string.Join(", ", reachable)}");
                }
            }

            return game;
        }

        private Button? FindExit() => Exits
            .Join(game.Reachable(), name => name, button => button.Node.Name, (_, button) => button)
            .FirstOrDefault(button => button.Interactable);

        /// <summary>An event may announce itself at any moment, right over what the player was reaching for.</summary>
        private TestGame Uncover(Func<IEnumerable<Node>> wanted) =>
            wanted().All(node => TestGame.PointOn(node) is null) && game.FindExit() is not null ? game.Settle() : game;
    }
}
