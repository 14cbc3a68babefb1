/*
 * Turns saved skill records into models and keeps one model per type. The constructor only hooks
 * Init to the main initialization phase; Init creates the generator, subscribes to the state and
 * the timeline, sets the slot locks, and then builds the models and fills the slots. For a
 * purchase, SkillBundleBought draws ids and hands them to the state handler without building
 * models itself. Models for collected records are made when the state raises SkillsCollected, and
 * are then announced through SkillsAdded before a save is requested.
 */
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.Monetization.Economy;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Collections;
using Wickerfell.Game.UI.Framework.Currencies;

namespace Wickerfell.Game.UI.Collection.Skills;

/// <summary>Keeps a model of every collected skill in step with the save, and the slots in step with the timeline.</summary>
public sealed class SkillService : ISkillService, ISaveGameTrigger, IDisposable
{
    private readonly Dictionary<SkillType, SkillModel> _skills = [];
    private readonly IUserContainer _userContainer;
    private readonly IGameInitializer _gameInitializer;
    private readonly ISkillConfigRepository _config;
    private readonly ITimelineNavigator _timelineNavigator;
    private readonly IRandomService _random;
    private readonly IMyLogger _logger;
    /// <summary>
    /// Null until Init has run, which also tells Dispose whether the state was subscribed to.
    /// </summary>
    private SkillGenerator? _generator;

    public SkillService(IUserContainer userContainer, IGameInitializer gameInitializer, IConfigRepository configRepository,
        ITimelineNavigator timelineNavigator, IRandomService random, IMyLogger logger)
    {
        _userContainer = userContainer;
        _gameInitializer = gameInitializer;
        _config = configRepository.SkillConfigRepository;
        _timelineNavigator = timelineNavigator;
        _random = random;
        _logger = logger;
        SkillSlotContainer = new SkillSlotContainer(logger);
        gameInitializer.OnMainInitialization += Init;
    }

    public event Action<bool>? SaveGameRequested;
    public event Action<IReadOnlyList<SkillModel>>? SkillsAdded;

    /// <summary>
    /// Throws before Init, and so does SkillBundleBought for a valid bundle, since it draws through
    /// this property.
    /// </summary>
    public SkillGenerator Generator => _generator ?? throw new InvalidOperationException("Skills are not initialized yet.");
    public bool IsAnyUpgradeAvailable => _skills.Values.Any(skill => skill.IsReadyForUpgrade);
    public string SkillProgressInfo => $"Skills\n<style=Smaller>{State.ActiveSkills.Count}/{_config.GetAllSkillsCount()}</style>";
    public IReadOnlyDictionary<SkillType, SkillModel> Skills => _skills;
    public SkillSlotContainer SkillSlotContainer { get; }
    public float GetX1SkillPrice => _config.GetX1SkillPrice();
    public float GetX10SkillPrice => _config.GetX10SkillPrice();

    private ISkillsCollectionStateReadonly State => _userContainer.State.SkillCollectionState;

    public void SkillBundleBought(IProduct product)
    {
        if (product is not SkillBundle bundle)
        {
            _logger.Log($"Wrong type {product.Title}", DebugStatus.Warning);
            return;
        }

        _userContainer.UpgradeStateHandler.AddSkills(Generator.GenerateSkills(bundle.Quantity));
    }

    public SkillModel? GetSkillModel(SkillType type) => _skills.GetValueOrDefault(type);

    public void Dispose()
    {
        _gameInitializer.OnMainInitialization -= Init;
        // Removing a handler that was never added does nothing, so this needs no check for whether
        // Init has run.
        _timelineNavigator.TimelineChanged -= CheckSlotLocks;
        if (_generator is not null)
        {
            State.SkillsCollected -= OnSkillsCollected;
            State.SkillRemoved -= OnSkillRemoved;
        }
    }

    private void Init()
    {
        _generator = new SkillGenerator(_config, _random, _logger, State);
        _timelineNavigator.TimelineChanged += CheckSlotLocks;
        State.SkillsCollected += OnSkillsCollected;
        State.SkillRemoved += OnSkillRemoved;
        // Locks come before equipping: a new slot starts unlocked, so without this step a saved
        // skill could land in a slot that is still closed.
        CheckSlotLocks();

        // Equipping in saved order packs the skills into the open slots from the first one up.
        var models = Register(State.ActiveSkills.OrderBy(skill => skill.Equipped ? skill.EquippedSlot : int.MaxValue));
        // Register has read the sorted records to the end by now, so equipping can change them
        // without disturbing the order. Skills saved in slots 2 and 3 move to 1 and 2 when all
        // three are open.
        foreach (var model in models.Where(model => model.Skill.Equipped))
        {
            SkillSlotContainer.Equip(model);
        }
    }

    private void CheckSlotLocks()
    {
        foreach (var slot in SkillSlotContainer.GetSlots())
        {
            var threshold = _config.TimelineThresholdForSlot(slot.Id);
            // A slot opens at its threshold, not after it: with a threshold of 3 it is locked on
            // timeline 2 and open on timeline 3. A skill already in the slot is left there either
            // way.
            slot.SetLocked(_timelineNavigator.CurrentTimelineNumber < threshold);
            slot.SetTimelineThreshold(threshold);
        }
    }

    /// <summary>A record whose skill has left the data stays in the save but gets no model.</summary>
    private List<SkillModel> Register(IEnumerable<ActiveSkill> records)
    {
        List<SkillModel> models = [];
        foreach (var record in records)
        {
            if (_config.TryGetSkill(record.Id, out var config))
            {
                // A copy gets a model for its reveal only: the boosts follow a skill's first model, so that one stays.
                var model = new SkillModel(config, record);
                _skills.TryAdd(config.Type, model);
                models.Add(model);
            }
        }

        return models;
    }

    private void OnSkillsCollected(IEnumerable<ActiveSkill> records)
    {
        var models = Register(records);
        // The models are registered by now, so a listener that reads Skills finds every new type
        // there.
        SkillsAdded?.Invoke(models);
        SaveGameRequested?.Invoke(false);
    }

    private void OnSkillRemoved(ActiveSkill record)
    {
        // The dictionary is keyed by type while the record is matched by id, hence the search
        // through the values. A record without a model needs no cleanup here.
        if (_skills.Values.FirstOrDefault(skill => skill.Skill.Id == record.Id) is not { } model)
        {
            return;
        }

        foreach (var slot in SkillSlotContainer.GetSlots().Where(slot => slot.SkillModel?.Skill.Id == record.Id))
        {
            // Clears the slot's model and raises its event, but leaves the array being walked
            // unchanged.
            slot.UnEquip();
        }

        _skills.Remove(model.Type);
    }
}
