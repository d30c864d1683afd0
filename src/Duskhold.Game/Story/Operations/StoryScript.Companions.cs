namespace Duskhold.Game.Story;

// Life with Zivov and the dog, in the DLC chapter.
public abstract partial class StoryScript
{
    protected static int friendshipValue
    {
        get => HeroData.GetZivovFriendship();
        set => HeroData.AddZivovFriendship(value - friendshipValue);
    }

    protected static int dogExp
    {
        get => Dog.Instance?.GetExp() ?? 0;
        set => Dog.Instance?.SetExp(value);
    }

    /// <summary>The hero walks up to the dog and they play together; 0 is the game of the dog's own level.</summary>
    protected static IEnumerator InteractDog(int interaction = 0)
    {
        const float ExactStop = 0.001f;
        const float Blend = 0.25f;
        const float Afterglow = 0.3f;
        return InBracket(Steps());

        IEnumerator Steps()
        {
            if (Expect(Dog.Instance, "role", nameof(Dog)) is not { } dog)
                yield break;
            var hero = Player.Instance;
            if (interaction == 0)
                interaction = dog.interaction;
            dog.StopMove();
            dog.SetString("State", "");
            dog.aiActive = false;
            dog.FaceTo(hero.pos);

            float stoppingDistance = hero.agent.stoppingDistance;
            hero.agent.stoppingDistance = ExactStop;
            yield return MoveRole(PLAYER, dog.EffectAnchor(interaction).Position, hero.shelteredSpeed);
            hero.agent.stoppingDistance = stoppingDistance;

            string state = $"Interact{interaction}";
            hero.FaceTo(dog.pos);
            hero.CrossFade(state, Blend);
            dog.CrossFade(state, Blend);
            yield return Delay(Blend);
            yield return While(() => dog.IsPlaying(state));
            yield return Delay(Afterglow);
            dog.aiActive = true;
        }
    }

    /// <summary>Opens Zivov's kitchen. A dish stays on show for as long as she talks about it.</summary>
    protected static IEnumerator OpenKitchen()
    {
        var kitchen = Views.Push<ZivovCookView>(UIType.ZivovCookView);
        while (kitchen.Node.Active)
        {
            if (Story.runningCount <= 1)
                kitchen.panel_Result.SetActive(false);
            yield return null;
        }
    }

    protected static IEnumerator OpenGift()
    {
        var gifts = Views.Push<GiftView>(UIType.GiftView);
        yield return While(() => gifts.Node.Active);
    }

    protected static void CloseGift() => Views.Pop(UIType.GiftView);

    /// <summary>Zivov takes the gift that is selected.</summary>
    protected static void DoGetGift() => Views.GetView<GiftView>(UIType.GiftView).DoGetGift();

    /// <summary>The next sleep adds so much mood in each period, for so many minutes.</summary>
    protected static void AddMoodTime(int moodTime, int period, int addMood) =>
        Views.GetView<ChooseBedView>(UIType.ChooseBedView).SetMoodTime(moodTime, period, addMood);

    protected static void SetLivingZombieVisible(bool value) => LivingSystem.Instance.SetZombiesVisible(value);
}
