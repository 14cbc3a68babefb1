using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Platform.LiveOps;

/// <summary>The notifications of the live-operations service. A listener implements only those it cares about.</summary>
public interface ILiveOpsListener
{
    void OnEventActivated(ActiveEvent activeEvent)
    {
    }

    void OnEventDeactivated(ActiveEvent activeEvent)
    {
    }

    void OnAbTestStarted(AbTest test)
    {
    }

    void OnAbTestEnded(AbTest test)
    {
    }
}
