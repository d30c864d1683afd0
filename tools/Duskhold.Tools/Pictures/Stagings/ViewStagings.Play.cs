namespace Duskhold.Tools;

// The HUD, the information window, the story's overlays and the world map.
public static partial class ViewStagings
{
    const string Hospital = "Hospital_203010";
    const string Motel = "House_203990";
    const int Samples = 7;

    /// <summary>An item whose text runs to a second row in the bag.</summary>
    const int Vodka = 605036;
    const float SecondsIntoTheOpening = 8;

    static Staging[] OfPlay =>
        [
            new(
                UIType.PlayerStateView,
                InTheField,
                _ => Player.Instance.focus = LevelBuilder.roles.OfType<Enemy>().FirstOrDefault()
            ),
            new("PlayerStateView.Home", AtHome, box => box.Click("Item_Bellyfull")),
            new("PlayerStateView.Fence", AtHome, LookOverTheFence),
            new("PlayerStateView.KeysOff", InTheField, _ => InputExt.enableKey = false),
            new(
                "PlayerStateView.NearDeath",
                InTheField,
                _ => PlayerData.Instance.SetPower(0.06f * PlayerData.Instance.heroData.power)
            ),
            // A door's icon under the day and the clock, which fade half way to show it and let a click through.
            new("PlayerStateView.GivingWay", InTheField, box => UnderTheHud(box, "Panel_Days")),
            new("PlayerStateView.GivingWayOnTheMap", InTheField, box => UnderTheHud(box, "RoomMap")),
            // A door's icon under a need ring and under the map's button: both take clicks, and the icon hides.
            new("PlayerStateView.UnderTheStates", InTheField, box => UnderTheHud(box, "Item_Health")),
            new("PlayerStateView.UnderTheMapButton", InTheField, box => UnderTheHud(box, "Btn_Map")),
            new("PlayerStateView.Airdrop", AtHome, OfferTheAirdrop),
            // In the prologue the hero sneaks and runs by himself, and the gait's key only says so.
            new("PlayerStateView.Gait", AtTheMotel, box => box.Press(Key.C)),
            new(UIType.BagView, InTheField, _ => Information.GoBag(ThingManager.GetWeapon(1)!.id)),
            new("BagView.Long", InTheField, _ => Information.GoBag(WithTheLongestName())),
            new("BagView.Remedy", InTheField, _ => Information.GoBag(WithTheStrongestRemedy())),
            new("BagView.Vodka", InTheField, _ => Information.GoBag(Given(Vodka))),
            new(UIType.HeroView, InTheField, _ => Information.GoInfo()),
            new("HeroView.Treatment", InTheField, box => ClickIn(box, PlayerInfoView.TAG_HERO, "Item_Disease")),
            new(
                "HeroView.Cure",
                InTheField,
                box =>
                {
                    GiveTheCure(PlayerData.Instance.GetDisease(0));
                    ClickIn(box, PlayerInfoView.TAG_HERO, "Item_Disease");
                }
            ),
            new(
                UIType.MapView,
                InTheField,
                box =>
                {
                    // The hall that the hero came through stays drawn beside the room he is in.
                    box.GoTo(Hospital, 204102);
                    ClickIn(box, PlayerInfoView.TAG_MAP, "Item_ID7", "MapScrollView");
                }
            ),
            new(UIType.FileView, WithAHistory, box => ClickIn(box, PlayerInfoView.TAG_FILE, "Btn_AllCollected")),
            new(UIType.FileInfoView, WithAHistory, box => ClickIn(box, PlayerInfoView.TAG_FILE, "Content/0")),
            new(UIType.NoteView, WithAHistory, _ => Information.GoNote()),
            new(
                "NoteView.Earlier",
                WithAHistory,
                box =>
                {
                    Information.GoNote();
                    if (box.Shows("Btn_Left"))
                        box.Click("Btn_Left");
                }
            ),
            new(
                nameof(AchievementView),
                WithAHistory,
                box => ClickIn(box, PlayerInfoView.TAG_ACHIEVEMENT, "Content/7")
            ),
            new(
                UIType.SearchView,
                InTheField,
                _ =>
                    Views
                        .Push<SearchView>(UIType.SearchView)
                        .SetLockerThings(Stacks(ThingManager.ITEM_FUNCTION_EDIBLE), 0)
            ),
            new(UIType.PauseView, InTheField),
            new(UIType.HelpView, InTheField),
            new(UIType.ChooseDialogView, InTheField, box => Click(box, "Btn_Pause", "Btn_Exit")),
            new(
                UIType.DeadView,
                InTheField,
                _ =>
                {
                    GameSave.SaveAllDatas(GameSave.RunningGame, showIndicator: false);
                    // The card names the cause of death: here, hunger.
                    PlayerData.Instance.SetBellyfull(0);
                    Views.Push(UIType.DeadView);
                }
            ),
            new(UIType.MissionFailView, InTheField),
        ];

    static Staging[] OfTheStory =>
        [
            new(
                UIType.DialogView,
                Sandbox.NewGame,
                box => box.Until(() => box.TopView == UIType.DialogView, seconds: 120)
            ),
            new("DialogView.Long", InTheField, _ => ShowTheLongestLine()),
            new("DialogView.OverTheHero", InTheField, SpeakOverTheHero),
            new(UIType.WordsView, Sandbox.NewGame, box => box.StepSeconds(SecondsIntoTheOpening)),
            new("DialogView.Menu", InTheField, _ => OfferTopics()),
            new(
                UIType.GuideView,
                InTheField,
                box =>
                    Views
                        .Push<GuidView>(UIType.GuideView)
                        .SetTarget(box.Find("Btn_Bag"), 0, GameText.BAG_FULL, "", new(-1, 0), default)
            ),
            // The pause menu over a guide, which covers its tip with the rest.
            new(
                "GuideView.Paused",
                InTheField,
                box =>
                {
                    Views
                        .Push<GuidView>(UIType.GuideView)
                        .SetTarget(box.Find("Item_PlayerHead"), 0, GameText.BAG_FULL, "", new(1, 0), new(100, -40));
                    box.Press(Key.Escape);
                }
            ),
            new(
                "GuideView.Sheet",
                InTheField,
                box =>
                {
                    ClickIn(box, PlayerInfoView.TAG_HERO, "Item_Disease");
                    Views
                        .Push<GuidView>(UIType.GuideView)
                        .SetTarget(
                            box.Find("Btn_Close"),
                            0,
                            GameText.ASK_IF_GO_TO_MAINMENU,
                            "",
                            new(0, 0),
                            new(40, -24)
                        );
                }
            ),
            new(UIType.PasswordView, InTheField, _ => Views.Push<PasswordView>(UIType.PasswordView).SetPasswordID(1)),
            // The first chapter's tips on the hero's sheet and at the desk, where they lie among most text.
            new(
                "GuideView.Injury",
                InTheField,
                box =>
                {
                    ClickIn(box, PlayerInfoView.TAG_HERO);
                    Views
                        .Push<GuidView>(UIType.GuideView)
                        .SetTarget(
                            box.Find("Item_Disease"),
                            0,
                            Said("点击伤病，查看详情。"),
                            "",
                            new(0, 0.5f),
                            new(-90, 0)
                        );
                }
            ),
            new(
                "GuideView.Desk",
                AtHome,
                box =>
                {
                    Views.Push<LearnView>(UIType.LearnView);
                    box.Step();
                    Views
                        .Push<GuidView>(UIType.GuideView)
                        .SetTarget(box.Find("Btn_Close"), 0, Said("点击关闭界面。"), "", new(0, 0), new(40, -24));
                }
            ),
            // The tips at the workbench and at the locker, which name a thing in a few words.
            new(
                "GuideView.Workbench",
                AtHome,
                box => Tip(box, UIType.MakeView, "Btn_Make", "点击这里，花些材料和时间制作简易栅栏。", new(-120, 20))
            ),
            new(
                "GuideView.Locker",
                AtHome,
                box =>
                    Tip(
                        box,
                        UIType.LockerView,
                        "Btn_PutinQuickly",
                        "点击这里，把背包里的物资一次性放进储物柜。",
                        new(150, -120)
                    )
            ),
        ];

    /// <summary>A tip over a control of a view, as the story gives it there.</summary>
    static void Tip(Sandbox box, string view, string control, string chinese, Vector2 offset)
    {
        Views.Push(view);
        box.Step();
        Views.Push<GuidView>(UIType.GuideView).SetTarget(box.Find(control), 0, Said(chinese), "", new(1, 1), offset);
    }

    static string Said(string chinese) => StoryManager.instance.GetTranslate(chinese);

    static Staging[] OfTheMap =>
        [
            new(nameof(WorldMapScrollView), OnTheMap, _ => { }),
            // The whole city known, seen from the engine workshop, whose neighbours lie towards the portrait.
            new($"{nameof(WorldMapScrollView)}.Known", OnTheMap, SeenFromTheWorkshop),
            new(UIType.SpotAskView, OnTheMap, box => box.Click(NearestSpot(box))),
            new(
                "SpotAskView.Home",
                OnTheMap,
                _ =>
                    Views
                        .Push<SpotAskView>(UIType.SpotAskView)
                        .Show(
                            WorldMapSystem.Instance.GetPlayerAreaSpot(WorldMapSystem.AREA_SPOT_SHELTERED)!,
                            50,
                            () => { }
                        )
            ),
            new(UIType.ConfirmView, OnTheMap, box => Pointers.Click(box.Find($"{WorldMapSystem.AREA_SPOT_SHELTERED}"))),
            new(
                UIType.SpotSearchingView,
                OnTheMap,
                _ => Views.Push<SpotSearchingView>(UIType.SpotSearchingView).Show(TimeManager.HOUR)
            ),
        ];

    static PlayerInfoView Information => Views.Push<PlayerInfoView>(UIType.PlayerInfoView);

    /// <summary>The story's longest line in the language of the run, as the hero says it, typed out in full.</summary>
    static void ShowTheLongestLine()
    {
        var line = GatheredLines
            .All.Where(line => !line.IsFemale)
            .Select(line => StoryManager.instance.GetTranslate(line.Chinese))
            .MaxBy(text => text.Length)!;
        var hero = PlayerData.Instance;
        var dialog = Views.Push<DialogView>(UIType.DialogView);
        dialog.BeginDialog(hero.GetName(), hero.GetHead(), DialogView.LEFT, line);
        dialog.OnDialogViewClick();
    }

    /// <summary>
    /// The partner speaks while the hero stands where her portrait lies over the room, as when the camera has turned to
    /// look at something else.
    /// </summary>
    static void SpeakOverTheHero(Sandbox box)
    {
        var dialog = Views.Push<DialogView>(UIType.DialogView);
        dialog.BeginDialog(Said("摩根"), "Bandage Freemason", DialogView.RIGHT, Said("等等！蹲下，快！"));
        dialog.OnDialogViewClick();
        box.Step();
        CameraFollow.Instance!.Enabled = false;
        var ray = Camera.Viewer!.ScreenRay(box.Find("Img_Head1").Rect.ScreenCenter);
        Player.Instance.Node.Position = ray.At(-ray.Origin.Y / ray.Direction.Y);
        box.StepSeconds(0.5f);
    }

    /// <summary>Puts the item whose name is longest in the language of the run into the bag, and gives its id.</summary>
    static int WithTheLongestName()
    {
        var item = Table<ItemAll>()
            .itemDatas.Where(item => item.function != ThingManager.ITEM_FUNCTION_NONE && item.bewrite != "")
            .MaxBy(item => item.name.Length)!;
        return Given(item.itemID);
    }

    /// <summary>One of an item, put in the bag.</summary>
    static int Given(int item)
    {
        ThingManager.AddThings(Thing.Get(item, 1, Thing.InBag));
        return item;
    }

    /// <summary>The food or medicine that gives the most life, which its text names as the HUD's bar does.</summary>
    static int WithTheStrongestRemedy()
    {
        var remedy = Table<ItemEdible>()
            .itemEdibleDatas.SelectMany(food =>
                food.functions.Where(effect => effect is { type: UseEffect.ChangeValue, paras: ["0", _] })
                    .Select(effect => (food.itemID, Life: int.Parse(effect.paras[1])))
            )
            .MaxBy(each => each.Life);
        return Given(remedy.itemID);
    }

    /// <summary>An armed hero, somewhat the worse for wear.</summary>
    /// <summary>The hero at a fence that is falling apart, away from its gate, has pressed E.</summary>
    static void LookOverTheFence(Sandbox box)
    {
        var fence = ThingManager.GetBuilding(BuildingPosition.FENCE)!;
        fence.durable = ThingManager.GetItemDurable(fence.id) / 10;
        ThingManager.ResetBuilding(fence);
        Player.Instance.Trans(new(4.6f, 0, -9));
        Player.Instance.Node.Rotation = Quaternion.Yaw(-90);
        box.Step(2);
        box.Press(Key.E);
    }

    static Sandbox InTheField(SandboxOptions options)
    {
        var box = Sandbox.In(Hospital, story: false, options: options, prepare: FillBag);
        var hero = PlayerData.Instance;
        hero.AddPower(-0.4f * hero.GetMaxPower());
        foreach (var disease in Table<DiseaseLibrary>().diseaseDatas.DistinctBy(row => row.diseaseLib).Take(2))
            hero.AddDisease(new(disease.diseaseID));
        foreach (var buff in Table<Buffs>().buffDatas.Where(row => row.buffIcon != "").Take(3))
            hero.AddBuff(buff.buffID);
        var weapons = ThingManager.playerThingList.FindAll(thing =>
            thing.Item.function == ThingManager.ITEM_FUNCTION_WEAPON
        );
        ThingManager.UseThing(weapons[0], 1);
        ThingManager.UseThing(weapons[^1], 2);
        return box;
    }

    /// <summary>Home on a Normal game past the prologue, after the third death in a row.</summary>
    static void OfferTheAirdrop(Sandbox box)
    {
        PlayerData.Instance.SetDeadCount(3);
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_SUPPLIES_CHANGED);
        box.StepSeconds(0.5f);
    }

    /// <summary>Sets the first door of the room where the camera shows it under a part of the HUD.</summary>
    static void UnderTheHud(Sandbox box, string part)
    {
        var door = Stage.Live<Openable>()[0].Node;
        var under = box.Find(UIType.PlayerStateView).FindDeep(part)!.Rect.ScreenCenter;
        var depth = Camera.Viewer!.WorldToScreen(door.Position).Z;
        door.Position = Camera.Viewer.ScreenToWorld(new(under, depth));
        box.StepSeconds(0.5f);
    }

    /// <summary>The motel's lot in the prologue, armed as for its lessons.</summary>
    static Sandbox AtTheMotel(SandboxOptions options)
    {
        var box = Sandbox.In(
            Motel,
            story: false,
            options: options,
            prepare: () => StoryManager.instance.SetMissionState(StoryConst.Mission_第一章地图开启0开启1隐藏, 1)
        );
        ThingManager.AddThings(Thing.Get(Items.Dagger, 1, Thing.InBag));
        ThingManager.UseThing(ThingManager.GetBagThing(Items.Dagger)!, 1);
        return box;
    }

    static Sandbox WithAHistory(SandboxOptions options)
    {
        var box = AtHome(options);
        for (int i = 0; i < Samples; i++)
        {
            InfoFileSystem.CollectInfoFile(Table<ItemMessage>().itemFiles[i].itemID);
            NoteSystem.AddNote(Table<Note>().noteDatas[i].noteID, i / 2);
            GameHistory.SetAchievement(2 * i + 2);
        }
        return box;
    }

    static Sandbox OnTheMap(SandboxOptions options)
    {
        var box = AtHome(options);
        LevelBuilder.instance.OpenDoor();
        box.Until(() => Stage.SceneName == LevelBuilder.SCENE_WORLDMAP);
        box.UntilLoaded();
        return box;
    }

    static void SeenFromTheWorkshop(Sandbox box)
    {
        const int Workshop = 203004;
        var world = WorldMapSystem.Instance;
        while (world.PlayerAreaSpotList.Find(spot => !spot.IsSearched) is { } next)
            world.FinishSearch(next);
        world.touchAreaSpotID = Workshop;
        box.GoTo(LevelBuilder.SCENE_WORLDMAP);
        box.Step(5);
    }

    static Node NearestSpot(Sandbox box) =>
        box.Find("Panel_SearchPoint")
            .Children.Where(spot => spot.Name != $"{WorldMapSystem.AREA_SPOT_SHELTERED}" && Pointers.CanClick(spot))
            .MinBy(spot => Vector2.Distance(spot.Rect.ScreenCenter, Screen.Size / 2))!;

    static void OfferTopics()
    {
        var topics = Table<Achievements>()
            .achievements.Take(7)
            .Select(row => new Dialog(0, row.id, row.description, () => LoadingView.Doing(null), 0));
        Views
            .Push<DialogView>(UIType.DialogView)
            .BeginTalk(PlayerData.Instance.GetName(), PlayerData.Instance.GetHead(), 0, [.. topics]);
    }

    /// <summary>Puts in the bag what cures the disease at its present stage.</summary>
    static void GiveTheCure(PlayerDisease disease)
    {
        foreach (var prescription in PlayerData.Instance.GetDiseaseData(disease.id)!.prescriptions)
        {
            int drug = prescription.drugs[disease.level - 1];
            if (drug != 0)
                ThingManager.AddThings(new Thing(drug, prescription.numbers[disease.level - 1], Thing.InBag));
        }
    }

    static void ClickIn(Sandbox box, int tab, params string[] widgets)
    {
        Information.GoInfo();
        Information.RefreshTag(tab);
        Click(box, widgets);
    }

    static void Click(Sandbox box, params string[] widgets)
    {
        foreach (string widget in widgets)
            box.Click(widget);
    }

    static T Table<T>()
        where T : class, new() => ResManager.Instance.GetData<T>();
}
