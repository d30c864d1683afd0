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

    /// <summary>The hero lies down in the bed, and the picture goes dark.</summary>
    protected static IEnumerator HeroFallsAsleep()
    {
        RoleFaceTo(PLAYER, 0);
        PlayMusic(SOUND_GOING_TO_BED);
        yield return Playing(PLAYER, "GoBed", "");
        StopMusic(SOUND_GOING_TO_BED);
        SetIconVisible(BUILDING_POSITION_BED, false);
        yield return Delay(1.2f);
        OnOffCamera(false);
    }
}
