namespace Wickerfell.Game.Shell.Modes;

public static class SceneExtensions
{
    /// <summary>The first such component on a root node of the scene. Children are not searched.</summary>
    public static T? GetRoot<T>(this Scene scene) where T : class =>
        scene.Roots.Select(root => root.Find<T>()).FirstOrDefault(component => component is not null);

    public static Scene GetOrCreateScene(this SceneManager scenes, string name) => scenes.Find(name) ?? scenes.Create(name);
}
