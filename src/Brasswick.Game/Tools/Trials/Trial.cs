namespace Brasswick.Game.Tools;

/// <summary>A small try-out of one feature. It fills the stage of the trial list, which also shows what it logs.</summary>
internal abstract class Trial : Widget
{
    protected Trial() => StretchX = StretchY = true;

    protected static void Print(string line)
    {
        Log.Info(line);
        Scene.Find<TrialList>()?.Echo(line);
    }

    protected static void PrintError(string line)
    {
        Log.Error(line);
        Scene.Find<TrialList>()?.Echo(line);
    }

    /// <summary>Puts something into the world for as long as the trial is open.</summary>
    protected T InWorld<T>(T node)
        where T : Node
    {
        Attach(new Owner(Scene.Add(node)));
        return node;
    }

    private sealed class Owner(Node owned) : Component
    {
        protected override void OnDestroy() => owned.Destroy();
    }
}
