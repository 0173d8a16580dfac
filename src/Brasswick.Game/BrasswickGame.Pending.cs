namespace Brasswick.Game;

public static partial class BrasswickGame
{
    // TODO: register the scenes and templates, and load the first scene.
    public static void Start(string? scene)
    {
    }
}
