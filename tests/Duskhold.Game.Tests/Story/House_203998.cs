namespace Duskhold.Game.Scripts;

/// <summary>The script of a fixture area. Each of its scenes has one mistake.</summary>
public sealed class House_203998 : StoryConst
{
    public override void Init()
    {
        Bind("TriggerRoleInRoom204981", () => Play("Nobody At All", "Idle"));
        Bind("TriggerPointInRoom204981", () => Place(PLAYER, "Nowhere"));
        Bind("TriggerStateInRoom204981", () => Playing(PLAYER, "Juggle"));
        Bind("TriggerSoundInRoom204981", () => PlaySound(199999));
        Bind("TriggerPictureInRoom204981", () => Says(new("", "No Face"), Silence));
        Bind("TriggerEndlessInRoom204981", () => Delay(float.MaxValue));
        Bind("TriggerBlackoutInRoom204981", () => OnOffCamera(false));
        Bind("TriggerAdriftInRoom204981", Adrift);
    }

    /// <summary>Stops the story at once, as a way out does, with the camera still on the place that it panned to.</summary>
    static IEnumerator Adrift()
    {
        yield return Pan(HeroPosition + new Vector3(4, 0, 3), 0.2f);
        StoryManager.instance.Stop();
    }
}
