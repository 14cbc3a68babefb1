namespace Wickerfell.Game.Shell.Widgets;

/// <summary>The scrolling of one trail's texture: how often it repeats along the trail, and how far it has slid.</summary>
public sealed class MaterialData(float tiling = 1)
{
    public float Tiling => tiling;
    public float Move { get; set; }
}

/// <summary>Slides trail textures by the distance their object travels, so that they seem to stay where they were laid.</summary>
public sealed class MoveToTrailUV(Node moveObject, params IReadOnlyList<MaterialData> materialData)
{
    private Vector2 _lastPosition;

    public void Initialize()
    {
        _lastPosition = moveObject.WorldPosition;
        foreach (var material in materialData)
        {
            material.Move = 0;
        }
    }

    public void LateGameUpdate()
    {
        var distance = Vector2.Distance(_lastPosition, moveObject.WorldPosition);
        _lastPosition = moveObject.WorldPosition;
        foreach (var material in materialData)
        {
            material.Move = (material.Move + distance * material.Tiling) % 1;
        }
    }
}
