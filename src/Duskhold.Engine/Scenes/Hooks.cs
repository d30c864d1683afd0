namespace Duskhold.Engine.Scenes;

/// <summary>The hooks of a component, each named as its method is after the "On".</summary>
[Flags]
enum Hooks
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Disable = 1 << 2,
    Start = 1 << 3,
    FixedStep = 1 << 4,
    Frame = 1 << 5,
    LateFrame = 1 << 6,
    TriggerEnter = 1 << 7,
    TriggerStay = 1 << 8,
    TriggerExit = 1 << 9,
    Destroy = 1 << 10,
}
