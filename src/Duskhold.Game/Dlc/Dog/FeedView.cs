/*
 * Lists the bag's food, checks the selected stack and gives one piece of it to the dog.
 * OnBtn_FeedClick makes the checks and Feed does the work, while a tween counts Pet's experience
 * up on the level strips. Pet lags behind during the count, so nextExp holds the full amount due,
 * and OnExit writes it if the view closes early.
 */
namespace Duskhold.Game.Dlc;

/// <summary>Feeding the dog from the bag, for experience.</summary>
public sealed partial class FeedView : StackView
{
    public int maxFeedCount = 1;
    public float toastDuration = 1;
    public float addExpDuration = 0.5f;

    [Child]
    GridScroller scrollView_Bag = null!;

    [Child]
    Image btn_Feed = null!;

    /// <summary>Its parent is the message box.</summary>
    [Child]
    Label txt_Info = null!;

    GridTray foods = null!;
    Tween? gaining;

    /// <summary>The experience that the dog has once the bar has stopped moving.</summary>
    int nextExp;

    static Dog Pet => Dog.Instance!;

    bool IsHungry => Pet.feedCount < maxFeedCount;

    public override void OnEnter()
    {
        base.OnEnter();
        txt_Info.Node.Parent!.SetActive(false);
        // Leaving without feeding then writes back the same experience.
        nextExp = Pet.exp;
        (curSelect, curIndex) = (foods, 0);
        RefreshFoods();
        ShowLevel(Pet.level);
    }

    public override void OnExit()
    {
        base.OnExit();
        // The tween must stop before the final value is set, or a later step could lower it again.
        // Closing at 112 on the way from 100 to 130 still leaves 130.
        gaining?.Kill();
        Pet.SetExp(nextExp);
        Empty(foods);
    }

    public void OnBtn_FeedClick()
    {
        if (foods.Things.Count == 0)
            Tell(GameText.NO_FOOD_IN_BAG);
        else if (Selected is not { } stack)
            return;
        else if (ThingManager.GetItemEdibleData(stack.id) is not { canFeed: true } food)
            Tell(GameText.DOG_FOOD_FEEDBACK4);
        else if (!IsHungry)
            Tell(GameText.DOG_FOOD_FEEDBACK5);
        else
            Feed(stack, food);
    }

    protected override void OnCreate() => foods = new GridTray(scrollView_Bag, []);

    /// <summary>
    /// The guarded arm comes first, so a dog with full experience gets that remark whatever the
    /// food's own dialogue is.
    /// </summary>
    static string Reaction(ItemEdibleData food) =>
        food.feedDialogId switch
        {
            _ when Pet.exp >= Pet.maxExp => GameText.DOG_FOOD_FEEDBACK7,
            1 => GameText.DOG_FOOD_FEEDBACK1,
            2 => GameText.DOG_FOOD_FEEDBACK2,
            3 => GameText.DOG_FOOD_FEEDBACK3,
            4 => GameText.DOG_FOOD_FEEDBACK6,
            _ => "",
        };

    void Feed(Thing stack, ItemEdibleData food)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_FEED_DOG);
        Tell(Reaction(food));
        // Counted before RefreshFoods, which reads IsHungry to show whether the button is ready.
        Pet.feedCount++;
        ThingManager.DeleteThings(ThingManager.playerThingList, stack, 1);
        RefreshFoods();

        // Adds to the target and not to Pet.exp, so a meal given during the count keeps the rest
        // of the one before. If 100 is rising to 130 and stands at 110, another 30 makes 160, not
        // 140.
        nextExp = Math.Min(nextExp + food.feedExp, Pet.maxExp);
        gaining?.Kill();
        gaining = Tween.Count(
            Pet.exp,
            nextExp,
            addExpDuration,
            exp =>
            {
                Pet.SetExp(exp);
                ShowLevel(Pet.level);
            }
        );
    }

    void RefreshFoods()
    {
        ThingManager.GetBagFoodList(foods.Things);
        Refresh(foods);
        ShowReady(btn_Feed, IsHungry);
    }

    void Tell(string message) => StartRoutine(Telling(message));

    IEnumerator Telling(string message)
    {
        txt_Info.Text = message;
        txt_Info.Node.Parent!.SetActive(true);
        yield return Wait.Seconds(toastDuration);
        txt_Info.Node.Parent!.SetActive(false);
    }
}
