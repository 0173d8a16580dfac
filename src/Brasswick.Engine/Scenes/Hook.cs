namespace Brasswick.Engine.Scenes;

/// <summary>The calls of the life cycle, each named after its method on <see cref="SceneObject"/>.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Step = 1 << 4,
    LateStep = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Away = 1 << 8,
    Return = 1 << 9,
    Quit = 1 << 10,
}
