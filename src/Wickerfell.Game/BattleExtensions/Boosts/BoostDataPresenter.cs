/*
 * Connects a boost's model to a row of the interface: Initialize sets the icon and starts
 * listening, and each change of the model writes the text again until Dispose.
 */
using System.Globalization;
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.UI.Progression.BoostInfo;

namespace Wickerfell.Game.BattleExtensions.Boosts;

/// <summary>Shows one multiplier in a row. In the format, {0} is the boost's name and {1} its value.</summary>
public sealed class BoostDataPresenter(BoostModel model, BoostInfoItem view, string format, IConfigRepository config)
    : IDisposable
{
    public void Initialize()
    {
        // A type set on the row takes precedence for the icon; the text still names the model's
        // type.
        view.SetIcon(config.IconConfigRepository.ForBoostIcon(view.BoostType == BoostType.None ? model.Type : view.BoostType));
        model.Changed += ShowValue;
        // Changed is raised only by later updates, so the present value is written here.
        ShowValue();
    }

    public void Dispose() => model.Changed -= ShowValue;

    private void ShowValue() =>
        view.SetValue(string.Format(CultureInfo.InvariantCulture, format, model.Type.ToName(), model.Value.ToCompactFormat()));

    public sealed class Factory : Factory<BoostModel, BoostInfoItem, string, BoostDataPresenter>;
}
