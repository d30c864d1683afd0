namespace Duskhold.Tools;

/// <summary>The pilot's way through the secret base, from its door to the credits.</summary>
public sealed class SecretBase(Pilot pilot)
{
    public const string Scene = "Hospital_203013";

    public void ReadWill() => pilot.TalkTo("Duke Livingstone");

    public void FacePartner() => pilot.Enter("TrueEndStart");
}
