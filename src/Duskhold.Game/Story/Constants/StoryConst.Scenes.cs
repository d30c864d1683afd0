namespace Duskhold.Game.Story;

// Small scenes that play alike in more than one place.
public abstract partial class StoryConst
{
    /// <summary>The hero goes through a dead Miller's pockets. The mission becomes 1 if all of the food fits into the bag.</summary>
    protected static IEnumerator TakeMillersFood(int missionID, StoryLine findings, int[] food)
    {
        yield return Alone(
            Line(
                "他身上好像带着不少吃的。这样很不敬……对不起了，米勒。",
                "He seems to have a lot of food on him. It isn't decent, but… I'm sorry, Miller."
            )
        );
        bool isTaken = GetItem(food);
        yield return Alone(findings);
        if (isTaken)
            SetMissionState(missionID, 1);
        yield return Alone(
            isTaken
                ? Line(
                    "吃的是不少，可他再也见不到他心爱的收藏了。",
                    "Plenty of food. And he'll never see his beloved collection again."
                )
                : Line("背包满了，下次再来吧。", "My bag is full. I'll come back another time.")
        );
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
