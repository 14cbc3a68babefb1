/*
 * Follows the skill service, each owned skill, feature unlocks, timeline openings and purchases,
 * and reports what happens to the player's skills. Skills can be added during play, so
 * ListenToNewSkills runs at the start and again on each addition, with a set of known skills to
 * keep it from subscribing twice. Bundles bought from the shop are reported apart from the skills
 * they bring.
 */
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Collections;
using Wickerfell.Game.UI.Collection.Skills;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.Progression.Upgrades;

namespace Wickerfell.Game.Services.Analytics.Trackers;

/// <summary>Reports the unlocking of skills and their purchase, equipping and ascension.</summary>
public sealed class SkillsTracker(
    IUserContainer user, ISkillService skillService, IFeatureUnlockSystem features, IFeatureConfigRepository featureConfig,
    IMyLogger logger, IAnalyticsEventSender sender, IProductBuyer buyer)
    : Tracker(user, sender)
{
    /// <summary>
    /// Holds the same four standings as UsePosition, in another order.
    /// </summary>
    private static readonly Standing[] PurchasePosition =
        [Standing.Timeline, Standing.Level, Standing.Age, Standing.BattleNumber];
    private static readonly Standing[] UsePosition = [Standing.BattleNumber, Standing.Level, Standing.Age, Standing.Timeline];

    private readonly HashSet<ActiveSkill> _skills = [];

    public override void Initialize()
    {
        Subscriptions.Add(h => Timeline.NextTimelineOpened += h, h => Timeline.NextTimelineOpened -= h, OnNextTimelineOpened);
        Subscriptions.Add<IReadOnlyList<SkillModel>>(
            h => skillService.SkillsAdded += h, h => skillService.SkillsAdded -= h, OnSkillAdded);
        Subscriptions.Add<Feature>(h => features.FeatureUnlocked += h, h => features.FeatureUnlocked -= h, OnFeatureUnlocked);
        Subscriptions.Add<IProduct>(h => buyer.ProductBought += h, h => buyer.ProductBought -= h, OnProductBought);
        ListenToNewSkills();
    }

    private void ListenToNewSkills()
    {
        // Add returns true only for a skill not yet in the set, so the filter picks the new skills
        // and records them in one step. Each skill is subscribed to once, however often this runs.
        foreach (var skill in State.SkillCollectionState.ActiveSkills.Where(_skills.Add))
        {
            Subscriptions.Add<ActiveSkill>(
                h => skill.SkillEquippedChanged += h, h => skill.SkillEquippedChanged -= h, OnSkillEquippedChanged);
            Subscriptions.Add<ActiveSkill>(h => skill.OnAscensionLevelUp += h, h => skill.OnAscensionLevelUp -= h, OnSkillAscend);
        }
    }

    private void OnSkillAdded(IReadOnlyList<SkillModel> added)
    {
        // Comes first, so that the new skills are already being followed when the reports go out.
        ListenToNewSkills();
        Send("skill_purchased_amount", new() { { "Quantity", $"{added.Count}" } }, PurchasePosition);
        foreach (var skill in added)
        {
            Send("skill_purchase", new() { { "Skill_ID", skill.Skill.Id } }, PurchasePosition);
        }

        var owned = State.SkillCollectionState.ActiveSkills;
        // Each owned skill counts as one plus its Count: two skills with counts of 0 and 3 give 1
        // + 4 = 5. The result is kept from going below 0.
        Sender.SetUserData("Total Skill Purchased", Math.Max(0, owned.Sum(skill => 1 + skill.Count)));
        // Goes through all owned skills, not just the added ones, so every level is sent again.
        foreach (var skill in owned)
        {
            Sender.SetUserData($"Skill {skill.Id} Level", skill.Level);
        }
    }

    private void OnSkillEquippedChanged(ActiveSkill skill)
    {
        // The flag is read from the skill when the event arrives, so one handler serves both
        // directions.
        var eventName = skill.Equipped ? "skill_equipped" : "skill_unequipped";
        logger.Log($"SKILL EQUIPPED EVENT {eventName}");
        Send(eventName, new() { { "SkillId", skill.Id } }, UsePosition);
    }

    private void OnSkillAscend(ActiveSkill skill) =>
        Send("ascend_completed", new() { { "SkillId", skill.Id }, { "AscendTier", skill.AscensionLevel } }, UsePosition);

    private void OnFeatureUnlocked(Feature feature)
    {
        if (feature == Feature.Skills)
        {
            Sender.CustomEvent("skills_unlocked");
        }
    }

    private void OnNextTimelineOpened()
    {
        // Tests for the required timeline exactly, so later timelines do not send this again while
        // the skills stay locked.
        if (Timeline.TimelineNumber == featureConfig.SkillRequiredTimeline && !featureConfig.IsSkillsUnlocked)
        {
            Sender.CustomEvent("skills_not_unlocked");
        }
    }

    private void OnProductBought(IProduct product)
    {
        // Only a bundle with at least one price is reported, by its first price. A bundle of five
        // is one item called Skills_5, and the cast drops any fraction of the price.
        if (product is SkillBundle { Price: [var price, ..] } bundle)
        {
            Sender.SendVirtualCurrency($"Skills_{bundle.Quantity}", "Skills", 1, (int)price.Amount, "SkillsPetFeed");
        }
    }
}
