namespace Duskhold.Game.Story;

// The supply box that a hero who keeps dying may ask for at home.
public abstract partial class StoryConst
{
    protected const int WeaponBox = 1;
    protected const int FoodBox = 2;
    protected const int MaterialBox = 3;

    const int DeathsForAirdrop = 3;

    /// <summary>The camera's speed on its way to the yard, in metres a second.</summary>
    const float DropCameraSpeed = 8;

    /// <summary>The longest the camera waits for the box: the plane's pass and the fall, with time to spare.</summary>
    const float DropLandingWait = 18;

    /// <summary>How long the camera stays on the box once it is down, so that its icon is seen.</summary>
    const float DropLandedShown = 1.5f;

    /// <summary>Why no airdrop can be called now, or null if one can.</summary>
    protected static StoryLine? AirdropRefusal =>
        HasSupplyBox ? Line("空投点已被占用，无法呼叫空投。", "The drop point is occupied. No airdrop can be called.")
        : deadCount < DeathsForAirdrop
            ? Line(
                "连续死亡三次之后才能呼叫空投。序章中的死亡不计。",
                "An airdrop can only be called after dying three times in a row. Deaths in the prologue do not count."
            )
        : null;

    /// <summary>The airdrop's menu. Its four options have the ids from <paramref name="firstOption"/> on.</summary>
    protected static IEnumerator AirdropMenu(
        int menu,
        int firstOption,
        Func<IEnumerator> food,
        Func<IEnumerator> weapons,
        Func<IEnumerator> materials,
        Func<IEnumerator> refusal
    )
    {
        AddTalk(menu, firstOption, Line("求你了，我的食物撑不下去了。", "Please. My food won't last."), food, 3);
        AddTalk(menu, firstOption + 1, Line("求你了，我打不过僵尸。", "Please. I can't beat the zombies."), weapons, 2);
        AddTalk(
            menu,
            firstOption + 2,
            Line("求你了，我的材料不够用。", "Please. I'm short of materials."),
            materials,
            1
        );
        AddTalk(menu, firstOption + 3, Line("我才不求你，我自己能行。", "I won't beg. I can manage."), refusal, 0);
        return BeginTalk(menu);
    }

    /// <summary>What the hero says as the box that he asked for comes down.</summary>
    protected static StoryLine AirdropPlea(int box) =>
        box switch
        {
            FoodBox => Line("可怜可怜我吧，我不想再饿死了。", "Have pity. I don't want to starve again."),
            WeaponBox => Line(
                "可怜可怜我吧，我实在对付不了那些僵尸了。",
                "Have pity. I can't cope with them any more."
            ),
            _ => Line("可怜可怜我吧，我搜来的材料总是不够。", "Have pity. Whatever I gather, it's never enough."),
        };

    /// <summary>
    /// Calls in the box and keeps the camera on the yard while the flare burns, the plane passes and the box comes down,
    /// so that the player sees where it is. A player who has seen enough may skip the watch; the box lands all the same.
    /// </summary>
    protected static IEnumerator SendSupplyBox(int box)
    {
        SupplyBox(box);
        if (HasSupplyBox && LevelBuilder.instance.AirdropSpot is { } spot)
            yield return SkipAtOnce(WatchTheDrop(spot));
    }

    static IEnumerator WatchTheDrop(Vector3 spot)
    {
        yield return CameraMove(spot, DropCameraSpeed);
        for (
            float waited = 0;
            !LevelBuilder.instance.SupplyBoxStands && waited < DropLandingWait;
            waited += Clock.Delta
        )
            yield return null;
        yield return Delay(DropLandedShown);
    }

    /// <summary>Binds the keys of the airdrop's box, which is container 0 of every home.</summary>
    protected void BindSupplyBox()
    {
        Bind("TriggerSearchEmptyFurniture0InRoom0", Sign空投箱拿光);
        Bind("TriggerSearchedFurniture0InRoom0", Sign空投箱拿过);
    }

    /// <summary>The supply box has been searched. It keeps what was left in it by itself.</summary>
    static IEnumerator Sign空投箱拿过()
    {
        yield return null;
    }

    /// <summary>The supply box has been emptied.</summary>
    static IEnumerator Sign空投箱拿光()
    {
        DeleteSupplyBox();
        yield return null;
    }
}
