/*
 * Pins down rules of the config classes that the data and the saves depend on: the order of ages
 * in a timeline, how curves read their JSON, and the wording of skills. No game is started; each
 * case calls the generator or reads a small JSON object and compares the result.
 */
using Newtonsoft.Json.Linq;
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Config.Curves;
using Wickerfell.Game.Config.Mapping;
using Wickerfell.Game.Config.Skills;

namespace Wickerfell.Game.Tests.Config;

public sealed class ConfigRulesTests
{
    /// <summary>
    /// Letters stand in for age ids: each char becomes an int on the way in and is cast back for
    /// comparison. A changed order would put existing saves in other ages.
    /// </summary>
    [Theory]
    [InlineData(1, "abcacbacbcacabcb")]
    [InlineData(2, "abcbacbacbcacab")]
    [InlineData(3, "abcabcbacbacbc")]
    [InlineData(5, "abcbacbcacabcbacb")]
    public void Each_level_mixes_its_ages_in_an_order_that_saves_rely_on(int level, string order) =>
        Assert.Equal(order, string.Concat(TimelineGenerator.AgeSequence(['a', 'b', 'c'], level).Select(id => (char)id)));

    /// <summary>
    /// Keys take effect in the order they are written. With Id last, the preset replaces A and the
    /// value at zero is 1; with Id first, the later A of 2 survives. Case does not matter, and
    /// unknown keys are skipped.
    /// </summary>
    [Theory]
    [InlineData("""{ "A": 2, "Id": 3 }""", 1)]
    [InlineData("""{ "id": 3, "a": 2, "Unknown": true }""", 2)]
    public void A_preset_overwrites_only_the_coefficients_before_it(string json, float valueAtZero) =>
        Assert.Equal(valueAtZero, ConfigJson.Read<Exponential>(JObject.Parse(json)).GetValue(0));

    /// <summary>
    /// In the first row 0.5, 1.5 and 2.5 round to 0, 2 and 2. In the second, B of 10 beats the
    /// list's 2, so x = 1 gives 1 + 10 = 11. A list with a single number is ignored.
    /// </summary>
    [Theory]
    [InlineData("""{ "coefficients": [0.5, 0] }""", 0, 2, 2)]
    [InlineData("""{ "B": 10, "coefficients": [1, 2] }""", 11, 13, 15)]
    [InlineData("""{ "coefficients": [7] }""", 0, 0, 0)]
    public void A_line_prefers_its_keys_to_its_list_and_rounds_halves_to_even(string json, int at1, int at3, int at5)
    {
        var line = ConfigJson.Read<LinearFunction>(JObject.Parse(json));
        Assert.Equal([at1, at3, at5], [line.GetInt(1), line.GetInt(3), line.GetInt(5)]);
    }

    /// <summary>
    /// Only the type is given, so the figures come from the config's own defaults. The gain in
    /// brackets appears only when it is asked for.
    /// </summary>
    [Theory]
    [InlineData(SkillType.Freeze, 3, true, "for 1.5s <style=Green>(+0.5s)</style>")]
    [InlineData(SkillType.Shockwave, 1, false, "dealing 30% of their Damage")]
    [InlineData(SkillType.Meteors, 4, true, "dealing 41% <style=Green>(+3%)</style> of Starting Unit Damage")]
    [InlineData(SkillType.Strength, 8, false, "Health by 106%")]
    public void A_skill_describes_its_level(SkillType type, int level, bool withGain, string ending) =>
        Assert.EndsWith(
            ending, ConfigJson.Read<SkillConfig>(new JObject { ["Type"] = $"{type}" }).GetDescription(level, withGain));
}
