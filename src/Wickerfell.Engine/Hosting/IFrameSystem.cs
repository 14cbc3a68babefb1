namespace Wickerfell.Engine.Hosting;

/// <summary>
/// A host-wide service stepped once a frame, between update and late update. See <see cref="GameHost.Slot{T}"/>.
/// </summary>
public interface IFrameSystem
{
    void Update();
}
