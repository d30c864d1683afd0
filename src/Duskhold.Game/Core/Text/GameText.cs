namespace Duskhold.Game.Core;

/// <summary>The fixed interface texts by name. Each read looks its row up in the current language's <see cref="GText"/>.</summary>
public static class GameText
{
    public static string FORMAT_DOCUMENT => Text(0);
    public static string FORMAT_SHOWER_WATER_SPEED => Text(1);
    public static string FORMAT_STORAGE_WATER_COUNT => Text(2);
    public static string FORMAT_HAS => Text(3);
    public static string FORMAT_COST_TIME => Text(4);
    public static string FORMAT_COST_TIME2 => Text(5);
    public static string FORMAT_COST => Text(6);
    public static string FORMAT_RELAX_TIME => Text(7);
    public static string FORMAT_START_COOK => Text(8);
    public static string FORMAT_COOK_SUCCESS => Text(9);
    public static string FORMAT_MAKE_SUCCESS => Text(10);
    public static string FORMAT_REPAIR_SUCCESS => Text(11);
    public static string FORMAT_HAS_NOT_LEARN => Text(12);
    public static string FORMAT_HAS_NOT_MAKE => Text(13);
    public static string FORMAT_NOT_ENOUGH => Text(14);
    public static string FORMAT_NOT_ENOUGH2 => Text(15);
    public static string FORMAT_MAX_HOUR => Text(16);
    public static string FORMAT_DAYS => Text(17);
    public static string FORMAT_LEARNED_MAKE_ITEM => Text(18);
    public static string FORMAT_MAKE_LIMIT => Text(19);
    public static string FORMAT_SURVIVAL_COUNTDOWN => Text(20);
    public static string FORMAT_LIVE_COUNTDOWN => Text(21);
    public static string FORMAT_HARVEST => Text(22);
    public static string FORMAT_NAME_AND_COUNT => Text(23);
    public static string FORMAT_COUNT_AND_MAX => Text(24);
    public static string FORMAT_PERCENT => Text(25);
    public static string FORMAT_CHAPTER => Text(26);
    public static string FORMAT_SUCCESS_PROBABILITY => Text(27);
    public static string FORMAT_BUCKET1_STORAGE => Text(28);
    public static string FORMAT_BUCKET2_STORAGE => Text(29);
    public static string FORMAT_SEARCH_PERCENT => Text(30);
    public static string FORMAT_FIND => Text(31);
    public static string FORMAT_MAX_TRAP_HINT => Text(32);
    public static string FORMAT_WHOS_BAG => Text(33);
    public static string FORMAT_SHOW_STATE_CHANGED => Text(34);
    public static string FORMAT_NAME => Text(35);
    public static string FORMAT_TO_DETERIORATE => Text(36);
    public static string FORMAT_TREAT_SUCCESS => Text(37);
    public static string FORMAT_GO_BAD => Text(38);
    public static string FORMAT_TIME => Text(39);
    public static string FORMAT_TIME1 => Text(40);
    public static string FORMAT_NOTE_DAY_TITLE => Text(41);
    public static string FORMAT_FLOOR => Text(42);
    public static string FORMAT_MAX_ID_TIP => Text(43);
    public static string FORMAT_HARVEST_THING => Text(44);
    public static string WATER_NOT_ENOUGH => Text(45);
    public static string MATERIAL_NOT_ENOUGH => Text(46);
    public static string NOT_LEARN => Text(47);
    public static string NOT_MAKE => Text(48);
    public static string NOT_COLLECTED => Text(49);
    public static string HAS_GET => Text(50);
    public static string HAS_MAKE => Text(51);
    public static string HAS_LEARN => Text(52);
    public static string HAS_LEARN2 => Text(53);
    public static string HAS_LEARN3 => Text(54);
    public static string CANNOT_LEARN => Text(55);
    public static string NEED_ELECTRIC => Text(56);
    public static string PLEASE_INPUT_RIGHT_ITEMID => Text(57);
    public static string PLEASE_INPUT_ITEMNUM => Text(58);
    public static string GET_SUCCESS => Text(59);
    public static string PLEASE_SELECT_TIME => Text(60);
    public static string SLEEP_END => Text(61);
    public static string PLEASE_SELECT_BURN_TIME => Text(62);
    public static string WOOD_NOT_ENOUGH => Text(63);
    public static string UPTO_MAKE_LIMIT => Text(64);
    public static string MAKE => Text(65);
    public static string REPAIR => Text(66);
    public static string LIVE_TIME => Text(67);
    public static string PLANT_HAS_DEAD => Text(68);
    public static string CUR_LEVEL_GREENHOUSE_CANNOT_PLANT => Text(69);
    public static string NOT_CAPTURE_SUCCESS => Text(70);
    public static string CAPTURE_SUCCESS => Text(71);
    public static string GET_ITEM => Text(72);
    public static string DURABLE_IS_ZERO => Text(73);
    public static string START_DISTIL => Text(74);
    public static string STOP_DISTIL => Text(75);
    public static string NOT_OPEN => Text(76);
    public static string UNKNOWN => Text(77);
    public static string UNKNOWN2 => Text(78);
    public static string MY_HOME => Text(79);
    public static string HAS_FINISH_SEARCH => Text(80);
    public static string CANNOT_GO_TO => Text(81);
    public static string PLEASE_SELECT_TRADE_ITEM => Text(82);
    public static string ITEM_VALUE_TWO_LOW_CANNOT_TRADE => Text(83);
    public static string BAG_EMPTY_GRID_NOT_ENOUGH_CANNOT_TRADE => Text(84);
    public static string TRADE_SUCCESS => Text(85);
    public static string CANNOT_TRADE => Text(86);
    public static string NO_LONGER_DETERIORATE => Text(87);
    public static string CURRENT_COLLECTED => Text(88);
    public static string ALL_COLLECTED => Text(89);
    public static string STAY_HOME => Text(90);
    public static string NEED_KEY => Text(91);
    public static string CANNOT_MOVE_EQUIP_THING => Text(92);
    public static string BAG_FULL => Text(93);
    public static string TRAP_CAN_ONLY_USE_IN_PARK => Text(94);
    public static string THING_NO_DURABLE => Text(95);
    public static string ZOMBIE_INVADE_TIP => Text(96);
    public static string NOTE_DAY_TITLE => Text(97);
    public static string NOT_OPEN_YET => Text(98);
    public static string UNLIMIT => Text(99);
    public static string DIGIT => Text(100);
    public static string ON_THE_ROAD => Text(101);
    public static string FIRST_GO_OUT_HINT => Text(102);
    public static string GO_OUT_HINT => Text(103);
    public static string PLEASE_SELECT_HARVEST_ITEM => Text(104);
    public static string FORMAT_DAY => Text(105);
    public static string EASY => Text(106);
    public static string NORMAL => Text(107);
    public static string HARD => Text(108);
    public static string WARN_FOR_SELECT_CHAPTER => Text(109);
    public static string FORMAT_WARN_FOR_COPY_SAVE => Text(110);
    public static string LACK_OF_POWER => Text(111);
    public static string FORMAT_THE_DAY => Text(112);
    public static string FORMAT_BATTERY_TIME => Text(113);
    public static string PROLOGUE => Text(114);
    public static string NO_TARGET => Text(115);
    public static string ACHIEVEMENT_PROGRESS => Text(116);
    public static string ICLOUD_CONFLICT => Text(117);
    public static string ICLOUD_FAIL => Text(118);
    public static string DOWNLOAD_TIPS => Text(119);
    public static string DOWNLOAD => Text(120);
    public static string JS_HINT_PUTIN_LOCKER => Text(126);
    public static string JS_HINT_PUTIN_BAG => Text(127);
    public static string JS_HINT_PUT_MAPID => Text(128);
    public static string JS_HINT_SELECT_MAPID => Text(129);
    public static string JS_HINT_DESELECT => Text(130);
    public static string JS_HINT_DELETE_MAPID => Text(131);
    public static string JS_HINT_ZOOM_IN => Text(132);
    public static string JS_HINT_ZOOM_OUT => Text(133);
    public static string JS_HINT_HARVEST => Text(134);
    public static string JS_HINT_PUTIN_BOX => Text(135);
    public static string JS_HINT_PUTIN_TRADE => Text(136);
    public static string JS_HINT_PUTIN_BAG2 => Text(137);
    public static string JS_HINT_CLOSE => Text(138);
    public static string ICLOUD_NET_ERROR => Text(139);
    public static string ICLOUD_ERROR => Text(140);
    public static string ICLOUD_LOAD => Text(142);
    public static string ASK_IF_QUIT => Text(145);
    public static string ASK_IF_GO_TO_MAINMENU => Text(146);
    public static string ASK_IF_CHANGE_LANGUAGE => Text(147);

    /// <summary>The question on a changed language, as the language chosen puts it.</summary>
    public static string ASK_IF_CHANGE_LANGUAGE_IN(Language chosen) =>
        ResManager.Instance.FindDataIn<GText>(chosen)?.texts.ElementAtOrDefault(147) ?? ASK_IF_CHANGE_LANGUAGE;

    public static string FORMAT_LEARNED => Text(148);
    public static string FORMAT_TO_RELIEF => Text(149);
    public static string DOG_FOOD_FEEDBACK1 => Text(150);
    public static string DOG_FOOD_FEEDBACK2 => Text(151);
    public static string DOG_FOOD_FEEDBACK3 => Text(152);
    public static string DOG_FOOD_FEEDBACK4 => Text(153);
    public static string DOG_FOOD_FEEDBACK5 => Text(154);
    public static string DOG_FOOD_FEEDBACK6 => Text(155);
    public static string NO_FOOD_IN_BAG => Text(156);
    public static string NOVICE_TO_SURVIVAL => Text(157);
    public static string SURVIVAL_EXPERT => Text(158);
    public static string DIFFICULT => Text(159);
    public static string HELL => Text(160);
    public static string DOG_FOOD_FEEDBACK7 => Text(161);
    public static string ICLOUD_SWITCH_TIPS => Text(162);
    public static string ZIVOV_NOT_LEARN => Text(163);
    public static string FORMAT_TO_SELFHEAL => Text(164);
    public static string CLOUD_SAVE => Text(165);
    public static string CLOUD_UPLOAD_TIP => Text(166);
    public static string CLOUD_DOWNLOAD_TIP => Text(167);
    public static string CLOUD_UPLOADING => Text(168);
    public static string CLOUD_DOWNLOADING => Text(169);
    public static string CLOUD_UPLOAD_SUCCESS => Text(170);
    public static string CLOUD_DOWNLOAD_SUCCESS => Text(171);
    public static string CLOUD_UPLOAD_FAILED => Text(172);
    public static string CLOUD_DOWNLOAD_FAILED => Text(173);
    public static string CLOUD_NET_TIPS => Text(174);
    public static string CLOUD_SAVE_TIME => Text(175);
    public static string EXPERT => Text(176);
    public static string CHALLENGE_TIP => Text(177);
    public static string ZOMBIES_TIP => Text(178);
    public static string OPERATE_FAIL => Text(179);
    public static string SAVE_FAILED => Text(180);
    public static string SAVE_DAMAGED => Text(181);
    public static string FORMAT_WARN_FOR_NEW_GAME => Text(182);

    /// <summary>Leaving from the start menu, where nothing is left unsaved.</summary>
    public static string ASK_IF_QUIT_MENU => Text(183);
    public static string BACKUP_TOO_LARGE => Text(184);
    public static string FORMAT_WEAPON_BROKE => Text(185);

    /// <summary>A click sent the hero to something that he finds no way to.</summary>
    public static string CANNOT_REACH => Text(186);

    /// <summary>The attack key found no enemy that it may go for, while one is in view.</summary>
    public static string OUT_OF_REACH => Text(187);

    /// <summary>The gait's key, pressed while the hero still picks her gait by herself.</summary>
    public static string GAIT_CHOSEN_BY_HERO => Text(188);

    /// <summary>The search key, pressed beside a container whose icon a fight has put out.</summary>
    public static string SEARCH_IN_FIGHT => Text(189);

    /// <summary>The story has let the hero get the breath back, and filled the life bar.</summary>
    public static string BREATH_CAUGHT => Text(190);

    /// <summary>The attack key, pressed while the hero reels from a hit: the blow waits until he is steady.</summary>
    public static string REELING => Text(191);

    /// <summary>Said once a night while the hero is at home and free: the night passes in the bed.</summary>
    public static string NIGHT_AT_HOME => Text(192);

    /// <summary>A document that was read is gone from the bag, and this says where it went.</summary>
    public static string FORMAT_FILE_KEPT => Text(193);

    /// <summary>A walk to what the player clicked, stopped short by an enemy that has come into sight.</summary>
    public static string WALK_HALTED_BY_ENEMY => Text(194);

    /// <summary>Under the gait's button: what the hero does now, not what a press would make her do.</summary>
    public static string GAIT_RUNNING => Text(195);

    public static string GAIT_SNEAKING => Text(196);

    /// <summary>The workbench's repair tab, when nothing in its place is worn.</summary>
    public static string NOTHING_TO_REPAIR => Text(197);

    /// <summary>Said once, when the third death in a row lights the airdrop's button at home.</summary>
    public static string SUPPLIES_ON_OFFER => Text(198);

    /// <summary>In a room of the place's map that the hero has not been in.</summary>
    public static string NOT_EXPLORED => Text(199);

    /// <summary>The attack key, with the locked enemy out of reach on the far side of a wall.</summary>
    public static string BEHIND_WALL => Text(200);

    /// <summary>The gait's key, pressed in the prologue while a zombie that has seen the hero makes her run.</summary>
    public static string GAIT_RUNNING_SEEN => Text(201);

    /// <summary>The key that lets the hero pick the gait, turned on.</summary>
    public static string GAIT_AUTO_ON => Text(202);

    /// <summary>The same key, turned off: the gait is the player's to choose.</summary>
    public static string GAIT_AUTO_OFF => Text(203);

    /// <summary>The player chose to sneak, and a room, a scene or a hold has set the hero running since.</summary>
    public static string GAIT_RUNNING_AGAIN => Text(204);

    /// <summary>A reload that something broke off before the weapon was full.</summary>
    public static string RELOAD_BROKEN_OFF => Text(205);

    /// <summary>The reload or weapon key, pressed while what the hero does leaves no hand for it.</summary>
    public static string HANDS_BUSY => Text(206);

    /// <summary>A kill for the doctor's first errand: how many of the ground floor's dead are down, of how many.</summary>
    public static string GROUND_FLOOR_TALLY => Text(207);

    /// <summary>Enough of the ground floor's dead are down: the doctor hears of it at the next visit to his lab.</summary>
    public static string GROUND_FLOOR_CLEARED => Text(208);

    /// <summary>Under the description of a drug that the bag has no button for: it is used on the condition page.</summary>
    public static string ITEM_TREATS => Text(209);

    /// <summary>Under the description of a material that the bag has no button for: it is made into things at home.</summary>
    public static string ITEM_MATERIAL => Text(210);

    /// <summary>Said by day, once a homecoming, while the hero is at home with the life bar out of the green.</summary>
    public static string LIFE_LOW_AT_HOME => Text(211);

    /// <summary>A container at home that takes nothing back, and where what the hero does not need goes instead.</summary>
    public static string PUT_AWAY_AT_HOME => Text(212);

    /// <summary>A full bag in a view in which the hero's own things may be left, and how to leave one.</summary>
    public static string BAG_FULL_MAKE_ROOM => Text(213);

    /// <summary>The nest's spores hurt the hero.</summary>
    public static string SPORES_BURN => Text(214);

    /// <summary>Said at home at night, once, to a hero who has got out of bed before dawn.</summary>
    public static string NIGHT_AT_HOME_AWAKE => Text(215);

    /// <summary>
    /// The quit question in the prologue, which also saves at the door of each place that it sends the hero to, with
    /// the day, hour and place of the last save, the moment that Continue takes up again.
    /// </summary>
    public static string FORMAT_ASK_IF_QUIT_SAVED => Text(216);

    /// <summary>The same, for the way back to the main menu.</summary>
    public static string FORMAT_ASK_IF_GO_TO_MAINMENU_SAVED => Text(217);

    /// <summary>The backup question when there is no backup yet, so that nothing is replaced.</summary>
    public static string CLOUD_UPLOAD_FIRST_TIP => Text(218);

    /// <summary>What one side of a trade is worth, by the trader's reckoning.</summary>
    public static string FORMAT_TRADE_WORTH => Text(219);

    /// <summary>
    /// Said at home when the key is pressed at a piece of furniture whose icon the story has put out, as it does in the
    /// prologue to leave only the one thing that is to be done next.
    /// </summary>
    public static string NOT_NOW_AT_HOME => Text(220);

    /// <summary>{0} the ground floor's dead that are down, told while the player stands in the doctor's lab.</summary>
    public static string GROUND_FLOOR_CLEARED_IN_LAB => Text(221);

    /// <summary>The attack key, pressed as a gun or a bomb is still going off and before it is ready again.</summary>
    public static string NOT_READY_YET => Text(222);

    /// <summary>The attack key sends the hero at the locked enemy, out of reach, while another is at hand.</summary>
    public static string LOCKED_ON_ELSEWHERE => Text(223);

    /// <summary>A blow lands on the hero while a window is open over play; {0} is the life left, in percent.</summary>
    public static string STRUCK_BEHIND_A_WINDOW => Text(224);

    /// <summary>In place of a lesson's time, when it came into the cell of one just learned and is not yet picked.</summary>
    public static string CLICK_TO_CHOOSE_LESSON => Text(225);

    /// <summary>A full bag at home, taking from a container that takes nothing back: the locker makes room.</summary>
    public static string BAG_FULL_USE_LOCKER => Text(226);

    /// <summary>Under the unknown name of a place on the city map that has not been scouted yet.</summary>
    public static string NOT_SCOUTED_YET => Text(227);

    /// <summary>The attack key, with a gun or a throw, while every enemy in view stands behind something.</summary>
    public static string NO_CLEAR_LINE => Text(228);

    /// <summary>On waking with an empty stomach and life short of full: hunger drained life instead of healing it.</summary>
    public static string SLEPT_HUNGRY => Text(229);

    /// <summary>The attack key, with a gun or a throw, sends the hero walking at an enemy beyond the weapon's range.</summary>
    public static string CLOSING_IN => Text(230);

    static string Text(int index)
    {
        var texts = ResManager.Instance.GetData<GText>().texts;
        if (index < texts.Count)
            return texts[index];
        Faults.Miss("text", $"GText {index}");
        return "";
    }
}
