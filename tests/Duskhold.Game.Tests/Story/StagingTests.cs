namespace Duskhold.Game.Tests;

/// <summary>The operations by which a scene steers values, looks, the camera, the views and the sound.</summary>
public sealed class StagingTests : Theatre
{
    const int Tally = TMP_LOKE_GREETING;
    const string Hunter = NPC_HUNTER_MILLER;

    [Fact]
    public void ATemporaryValueAddsUpAndLastsAsItsClearTypeSays()
    {
        int during = 0;
        Begin(() =>
            InTurn(
                AtOnce(() => ChangeTmpValue(Tally, 2, CLEAR_WHEN_STOP_SCRIPT)),
                AtOnce(() => ChangeTmpValue(Tally, -5, CLEAR_WHEN_STOP_SCRIPT)),
                AtOnce(() => during = GetTmpValue(Tally))
            )
        );
        Box.Step(2);

        Assert.Equal((-3, 0), (during, GetTmpValue(Tally)));
        AssertBackInPlay();
    }

    /// <summary>
    /// A scene that gives the hero his breath back fills his life before the player's eyes, and says so: a life that
    /// the story fills without a word looks like a fault. A life already full is left without a word.
    /// </summary>
    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(1, false)]
    public void ALifeFilledByTheStoryIsSaidToBe(float share, bool said)
    {
        Box.Step();
        var data = PlayerData.Instance;
        data.SetPower(share * data.curMaxPower);
        Begin(() => RecoverPower(5));
        Box.Until(() => !StoryManager.IsRunning);

        Assert.Equal(data.curMaxPower, data.curPower);
        Assert.Equal(said, Box.Shows("Toast2") && Box.TextOf("Toast2") == GameText.BREATH_CAUGHT);
    }

    [Fact]
    public void TheGhostIsShownAndHiddenAndAnEffectPlaysOnARole()
    {
        Begin(() =>
            InTurn(
                AtOnce(() => ShowHeroShadow("Miller&Hreo3", "Idle")),
                Delay(0.5f),
                AtOnce(() => PlayRoleEffect(PLAYER, 0, "Burning"))
            )
        );
        bool shown = HeroShadow.Instance.Node.Active;
        Box.StepSeconds(1);
        var burning = Player.Instance.EffectAnchor(0).Children.Where(child => child.Active).Select(child => child.Name);
        Assert.Contains(burning, name => name.Contains("Burning"));

        Begin(() => AtOnce(HideHeroShadow));
        Box.Step();

        Assert.Equal((true, false), (shown, HeroShadow.Instance.Node.Active));
        AssertBackInPlay();
    }

    [Fact]
    public void TheCameraFollowsTheStorysFocusAndComesBackToTheHeroAfterwards()
    {
        Begin(() =>
            InTurn(
                AtOnce(() => Appear(Hunter, "Miller&Hreo1")),
                AtOnce(() => SetCameraFocus(Hunter)),
                MoveRole(Hunter, Point("Miller&Hreo2"), 3),
                Delay(1)
            )
        );
        Box.StepSeconds(2);
        var rig = CameraFollow.Instance!;
        float offMiller = Vector3.Distance(rig.Position.Flat, Pilot.Level.GetNPC(Hunter)!.pos.Flat);
        Assert.True(StoryManager.IsRunning);
        Assert.True(offMiller < 0.5f, $"the camera is {offMiller} m off Miller");

        Box.StepSeconds(4);
        float offHero = Vector3.Distance(rig.Position.Flat, Player.Instance.pos.Flat);
        Assert.False(StoryManager.IsRunning);
        Assert.True(offHero < 0.5f, $"the camera is {offHero} m off the hero");
    }

    /// <summary>
    /// A scene leaves the camera on a speaker, on a door that it panned to, or on a place beyond the screen: in the
    /// first frame that the keys are the player's again, the camera already rests over the hero, and it stays there.
    /// It used to slide over to him from where the scene had left it, for a second or so, and carried every icon of
    /// the room from under the player's first click.
    /// </summary>
    [Theory]
    [InlineData("speaker")]
    [InlineData("door")]
    [InlineData("beyond")]
    public void AsTheKeysComeBackTheCameraAlreadyRestsOverTheHero(string leftOn)
    {
        Box.Step();
        var rig = CameraFollow.Instance!;
        Begin(() =>
            leftOn switch
            {
                "speaker" => InTurn(
                    AtOnce(() => Appear(Hunter, "Miller&Hreo1")),
                    AtOnce(() => SetCameraFocus(Hunter)),
                    MoveRole(Hunter, Point("Miller&Hreo2"), 3)
                ),
                "door" => Pan(HeroPosition + new Vector3(4, 0, 3), 0.5f),
                _ => AtOnce(() => CameraMove(HeroPosition + new Vector3(40, 0, 0))),
            }
        );
        Box.Until(() => !StoryManager.IsRunning, seconds: 10);
        var first = rig.Position.Flat;
        Box.Step(30);

        Assert.InRange(Vector3.Distance(first, rig.RestingPlace), 0, 0.1f);
        Assert.InRange(Vector3.Distance(rig.Position.Flat, first), 0, 0.02f);
        AssertBackInPlay();
    }

    [Fact]
    public void APartOfAViewIsHiddenAndShownAgain()
    {
        Box.Step();
        var buffs = UIManager.Instance.GetSingleUI(UIType.PlayerStateView)!.FindDeep("Panel_Buffs")!;
        bool hidden = true;
        Begin(() =>
            InTurn(
                AtOnce(() => SetUIActive(UIType.PlayerStateView, "Panel_Buffs", false)),
                AtOnce(() => hidden = buffs.Active),
                AtOnce(() => SetUIActive(UIType.PlayerStateView, "Panel_Buffs", true))
            )
        );
        Box.Step(2);

        Assert.Equal((false, true), (hidden, buffs.Active));
    }

    [Fact]
    public void TheSoundIsHeldAndLetGoWhereItWas()
    {
        Begin(() => AtOnce(() => PlayMusic(101000)));
        Box.Step(2);
        var voice = Mixer.Voices.First(each => !each.IsOver);
        Begin(() => AtOnce(() => SetAudioEnable(false)));
        float held = voice.Position;
        Box.StepSeconds(1);
        Assert.Equal((true, held), (voice.IsPaused, voice.Position));

        Begin(() => AtOnce(() => SetAudioEnable(true)));
        Box.StepSeconds(1);

        Assert.False(voice.IsPaused);
        Assert.True(voice.Position > held);
    }

    [Fact]
    public void TheGiftViewIsClosedByTheStoryAndItsWaitEnds()
    {
        bool waited = false;
        Begin(() => Parallel(InTurn(OpenGift(), AtOnce(() => waited = true)), InTurn(Delay(1), AtOnce(CloseGift))));
        Box.Step(5);
        var gifts = Stage.Live<GiftView>().Single().Node;
        Assert.True(gifts.Active);

        Box.StepSeconds(2);

        Assert.Equal((true, false), (waited, gifts.Active));
        AssertBackInPlay();
    }
}
