namespace Duskhold.Game.Story;

// The supply box that a hero who keeps dying may ask for at home.
public abstract partial class StoryConst
{
    protected const int WeaponBox = 1;
    protected const int FoodBox = 2;
    protected const int MaterialBox = 3;

    const int DeathsForAirdrop = 3;

    /// <summary>Why no airdrop can be called now, or null if one can.</summary>
    protected static StoryLine? AirdropRefusal =>
        HasSupplyBox ? Line("空投点已被占用，无法呼叫空投。", "The drop point is occupied. No airdrop can be called.")
        : deadCount < DeathsForAirdrop
            ? Line("连续死亡三次之后才能呼叫空投。", "An airdrop can only be called after dying three times in a row.")
        : null;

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
