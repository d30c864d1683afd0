namespace Duskhold.Tools;

// The work of a day at home. Each verb walks to its building, does the work through the view, and closes it.
public sealed partial class Pilot
{
    public const string Zivov = "Ridiz Aduvevo";

    const int ZivovCooks = 1506010;
    const int ZivovGetsGift = 1506011;
    const string RecipeList = "ScrollView";
    const float LongestSleep = 60;

    /// <summary>What is still to be done in Zivov's kitchen or among her gifts, before the view is closed.</summary>
    Action? withZivov;

    /// <summary>Learns at the reading desk, or works out at the weight bench.</summary>
    public void Learn(params int[] lessons)
    {
        var isWorkout = LearnSystem.GetWorkoutData(lessons[0]) is not null;
        Use(isWorkout ? BuildingPosition.EXERCISE : BuildingPosition.READING_DESK);
        List<LearnData> listed = [];
        foreach (var id in lessons)
        {
            if (isWorkout)
                LearnSystem.GetWorkoutThings(listed, LearnSystem.EXCERCISE_TYPE_ALL);
            else
                LearnSystem.GetLearnThings(listed, LearnSystem.LEARN_TYPE_ALL);
            var index = listed.FindIndex(lesson => lesson.learningID == id);
            Expect(index >= 0, $"lesson {id} can be learned");
            Note($"learn {listed[index].name}");
            Click(Widget(index.ToString()));
            Work("Btn_Learn");
        }
        CloseView();
    }

    public void Make(params int[] items) => Produce(BuildingPosition.WORKBENCH, "Btn_Make", items);

    /// <summary>Cooks on the cooker, or on the brazier while it burns.</summary>
    public void Cook(int position, params int[] items) => Produce(position, "Btn_Cook", items);

    /// <summary>Has Zivov make something, if she can yet.</summary>
    public void AskZivovFor(int dish) =>
        AskZivov(
            ZivovCooks,
            () =>
            {
                Click(CellOf(dish, RecipeList));
                Work("Btn_Cook");
            }
        );

    /// <summary>Holds a gift out to Zivov, if she will look at any.</summary>
    public void OfferZivov(int gift) =>
        AskZivov(
            ZivovGetsGift,
            () =>
            {
                Click(CellOf(gift, "ScrollView_Bag"));
                Click("Btn_GiveAway");
            }
        );

    public void Repair(int item)
    {
        Note($"repair {ThingManager.Item(item).name}");
        Use(BuildingPosition.WORKBENCH);
        Click("Btn_MenuRepair");
        CellOf(item, RecipeList);
        // Of several of a kind, the materials may be enough only for the least worn.
        Expect(
            CellsOf(item, RecipeList)
                .ToList()
                .Exists(cell =>
                {
                    Click(cell);
                    return TryWork("Btn_Make");
                }),
            "the repair starts"
        );
        CloseView();
    }

    public void LightFire(int hours)
    {
        Use(BuildingPosition.BRAZIER);
        ClickTimes("Btn_Add", hours);
        Click("Btn_AddWood");
    }

    /// <summary>Sleeps so many hours, or until morning for 0, and waits until the hero is up or dead.</summary>
    public void Sleep(int hours = 0)
    {
        Note($"sleep, fence at {ThingManager.GetFenceDurablePercent():P0}");
        Use(BuildingPosition.BED);
        ClickTimes("Btn_Add", hours);
        Click(hours == 0 ? "Btn_SleepThroughTheNight" : "Btn_Sleep");
        Until(
            () => !UIManager.Instance.IsUIActive(UIType.ChooseBedView) || !PlayerData.Instance.IsAlive(),
            "wake up",
            LongestSleep,
            meanwhile: () =>
            {
                if (TopView == UIType.DialogView)
                    Hands.Press(Key.Space);
            }
        );
    }

    /// <param name="plant">The name of its tab, such as "Potato".</param>
    public void Sow(string plant)
    {
        Use(BuildingPosition.GREENHOUSE);
        Click($"Tab_{plant}");
        Work("Btn_Plant");
        CloseView();
    }

    /// <summary>Harvests the first choice of every ripe bed, and clears the withered ones.</summary>
    public void Harvest()
    {
        Use(BuildingPosition.GREENHOUSE);
        for (var bed = 1; bed <= PlantSystem.MAX_PLANTS; bed++)
        {
            Click($"Item_Bed{bed}");
            box.Step();
            if (Clickable("Btn_Harvest") is null)
                continue;
            Click("Item_Choice1");
            Click("Btn_Harvest");
        }
        CloseView();
    }

    /// <summary>Clicks a button that starts a time-lapse, and waits that out.</summary>
    public void Work(string button) => Expect(TryWork(button), $"{button} starts the work");

    void AskZivov(int option, Action inHerView)
    {
        withZivov = inHerView;
        TalkTo(Zivov, option);
        withZivov = null;
    }

    bool TryWork(string button)
    {
        Click(button);
        bool hasBegun = TopView == UIType.TimeLoadingView;
        Until(() => TopView != UIType.TimeLoadingView, "finish the work");
        return hasBegun;
    }

    void Produce(int position, string button, int[] items)
    {
        Use(position);
        if (TopView == UIType.ChooseBurningView)
        {
            // The fire went out on the way to it; it is lit again next.
            CloseView();
            return;
        }
        foreach (var item in items)
        {
            // Food may have spoiled, or been used, on the way to the work.
            if (MakeSystem.GetMakeData(item) is { } recipe && !MakeSystem.CanMake(recipe))
            {
                Note($"no longer has what {ThingManager.Item(item).name} takes");
                break;
            }
            Note($"make {ThingManager.Item(item).name}");
            Click(CellOf(item, RecipeList));
            Work(button);
        }
        if (TopView != UIType.PlayerStateView)
            CloseView();
    }

    void ClickTimes(string button, int times)
    {
        for (var i = 0; i < times; i++)
            Click(button);
    }
}
