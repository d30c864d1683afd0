/*
 * Plays the scene in which the hero makes Zadi explain himself, and opens the search for the
 * generator parts. Sign责问第九人 is the only method here that writes state; Accusation, Confession and
 * AnotherSuspicion each return one sequence of lines, which it plays in that order. A second
 * sequence follows for the parting words, with the automatic turning of the player's movement mode
 * off. The mission states come last, when everything has been said.
 */
namespace Duskhold.Game.Scripts;

// After the re-match the hero wants to know why he was left to the fog.
public sealed partial class Apartment_1203043
{
    /// <summary>Vuveda Zadi is called to account.</summary>
    static IEnumerator Sign责问第九人()
    {
        // Draws the pistol before the first word, ready for TakeAim at the end of Accusation.
        // EquipWeapon closes the scene in return.
        UseWeapon(THING_PISTOL);
        // The order carries the argument: TakeAim forces the confession, and the confession leads
        // to the question of what controls the fence. The three calls are evaluated while this
        // list is being built, but their lines play only as InTurn comes to them.
        yield return InTurn(Playing(No9, "YesSir"), Accusation(), Confession(), AnotherSuspicion());
        // Off just for the stretch in which the hero turns to go, comes back and turns again. It
        // has to be switched on again below, or the setting would outlast the scene.
        SetPlayerAutoSwitchMove(false);
        // TurnToGo appears twice with ComeBack between them, so the hero is leaving again when
        // Zadi asks for his answer. Removing one of the three breaks the pairing of the movements.
        yield return InTurn(
            TurnToGo(),
            Zadi(Line("老大！", "Boss!")),
            Zadi(
                Line(
                    "要是有一天，我真变成了那种怪物……您会杀了我吗？",
                    "If one day I really do turn into one of those… will you kill me?"
                )
            ),
            ComeBack(),
            Drily(
                Line(
                    "这种世道，人人都得守住自己的人性。你记住守好你的，我也一样。",
                    "In a world like this each of us must hold on to being human. See that you do. So will I."
                )
            ),
            TurnToGo(),
            Zadi("YesSir", Line("老大，您还没回答我。", "You haven't answered me, boss.")),
            ToZadi(Line("会。我会亲手杀了你。", "Yes. With my own hands."))
        );
        SetPlayerAutoSwitchMove(true);
        // Read by the daily chats: at 2, with MISSION_CHAT_MUTATION still at 0, the chat about the
        // mutation comes before the next numbered topic.
        SetMissionState(MISSION_CONFRONT_ZADI, 2);
        // Starts the errand at 1. HandOverParts moves it to 2, and from then on IsOut counts Zadi
        // as away from home.
        SetMissionState(MISSION_GENERATOR_PARTS, 1);
        // Unlike the two mission states above, this is a temporary value, passed with
        // CLEAR_WHEN_SAVE, so nothing lasting should be made to depend on it.
        SetTmpValue(TMP_CONFRONTED, 1, CLEAR_WHEN_SAVE);
        EquipWeapon();
    }

    /// <summary>
    /// Builds a sequence and is no iterator itself, so the arguments are evaluated as soon as it is
    /// called. A new step with an effect of its own belongs inside a coroutine, as with TakeAim, or
    /// it would happen before the first line is heard. TakeAim stands just before the threat, so
    /// the gun is up when the hero says it.
    /// </summary>
    static IEnumerator Accusation() =>
        InTurn(
            Zadi(Line("老大……", "Boss…")),
            Drily(
                Line(
                    "给我一个说得通的解释。防毒面具不顶用，我中毒倒下，你却丢下我不管。",
                    "I want an explanation, and a good one. A mask that fails. And you, leaving me where I fell."
                )
            ),
            Zadi(
                "Wave",
                Line(
                    "我真没想到面具会出问题，老大。我自己戴的也是一样的啊。",
                    "I never dreamed it would fail, boss. I wore the very same."
                )
            ),
            ToZadi(
                Line(
                    "就算如此，我昏迷的时候你在干什么？那怪物身上有什么吸引你的？",
                    "Even so. What were you doing while I lay there? What drew you to that monster?"
                )
            ),
            Zadi(Line("老大，我……我……", "Boss, I… I…")),
            Drily(
                Line(
                    "你在蜘蛛女身上找到了什么，还是想找什么，连我的死活都顾不上？",
                    "What did you find on her, or hope to find, that mattered more than whether I lived?"
                )
            ),
            Zadi(
                "ZombieIdle",
                Line("别逼我了，老大。有些事很难说清楚。", "Don't press me, boss. Some things are hard to explain.")
            ),
            TakeAim(),
            ToZadi(Line("说清楚。否则别怪我不留情。", "Explain them, or expect no mercy."))
        );

    /// <summary>
    /// Begins by giving Zadi the Idle clip, because the last one named for him in Accusation is
    /// ZombieIdle. Gesturing is used where the hero speaks and Zadi moves: it names the role and
    /// the clip, and wraps the hero's line. Nothing is recorded here, so lines can be reworded
    /// without touching progress, as long as both languages are changed together.
    /// </summary>
    static IEnumerator Confession() =>
        InTurn(
            Zadi("Idle", Line("好吧。老大，我可能……已经不是人了。", "All right. I may not be human any more, boss.")),
            ToZadi(Line("把话说明白。", "Meaning what?")),
            Zadi(
                "Wave",
                Line(
                    "救您和您弟弟那回，我吸了不少毒气。过了一阵，就觉得自己在变。",
                    "When I saved you and your brother I breathed a lot of that gas. After a while I felt myself changing."
                )
            ),
            ToZadi(Line("我看不出你有什么两样。", "You look no different to me.")),
            Zadi(
                "ZombieIdle",
                Line(
                    "可在我眼里，这世界已经像热成像一样了。",
                    "You do to me. I see the world as heat now, nothing else."
                )
            ),
            Zadi(
                Line(
                    "我看不清您的脸，只是凭本能知道是您。我在变成怪物，老大，我怕我自己。",
                    "I can't make out your face, boss. I just know it's you. I'm turning into a monster, and I'm afraid of myself."
                )
            ),
            Gesturing(
                No9,
                "Idle",
                Drily(Line("还知道怕，就说明你还是人。", "If you are afraid, you are still a man."))
            ),
            Zadi(
                "Praise",
                Line(
                    "老大您也吸了毒气，就没什么特别的感觉？",
                    "You breathed it too, boss. Do you feel nothing… special?"
                )
            ),
            Drily(Line("暂时没有。所以你是想从蜘蛛女身上找解药？", "Not yet. So you hoped to find a cure in her?")),
            Zadi(
                "Praise",
                Line(
                    "是。我取了她一些血，可她又活了过来，我只好撤了。",
                    "Yes, boss. I took some of her blood. But she came back to life, and I had to get out."
                )
            ),
            ToZadi(Line("那东西还没死？", "The thing is not dead?")),
            Zadi(
                "Wave",
                Line("没有。所以我又用电网把那里封上了。", "No. So I shut her in again, behind the electric net.")
            ),
            ToZadi(Line("你打算把那血当解药喝了？", "And you mean to drink that blood?")),
            Zadi(
                "Wave",
                Line(
                    "不不。我一个粗人，哪会做研究。要是能找到个懂医的聪明人就好了。",
                    "No, no. I'm a roughneck, boss, no researcher. If only we could find somebody clever, who knows medicine."
                )
            )
        );

    /// <summary>
    /// Leads from the lie about the fence to the next errand. The red words name what the player
    /// must bring, repair tools and three fuses, and must agree with GeneratorParts, which asks for
    /// one set of tools and 3 fuses. If the counts there change, both languages here have to
    /// follow. The police station named here is where Zadi is placed once the parts are handed
    /// over.
    /// </summary>
    static IEnumerator AnotherSuspicion() =>
        InTurn(
            Drily(
                Line(
                    "这么说，那里根本没有控制电网的装置，是不是？",
                    "So there is no device in there that controls the fence. Is there?"
                )
            ),
            Zadi(
                "Wave",
                Line("我哪敢骗您，老大，那本来就只是猜测。", "I'd never fool you, boss. It was only ever a guess.")
            ),
            ToZadi(Line("回答我。是不是没有？", "Answer me. Is there none?")),
            Zadi(
                "YesSir",
                Line(
                    "没有。不过我在警察局发现了一台电力设备，是坏的，我怀疑它……",
                    "None. But I've found some power equipment at the police station. It's broken, and I suspect it…"
                )
            ),
            Drily(Line("又是怀疑？", "You suspect. Again.")),
            Zadi(
                "Relax",
                Line(
                    "我也只能怀疑啊，老大。找到<color=#ff0000>修理工具和三个保险丝</color>，把它修好，说不定就能去南城了。这回我来帮您。",
                    "Suspicions are all I have, boss. Find <color=#ff0000>repair tools and three fuses</color>, mend it, and we may get to the South City. This time I'll help."
                )
            ),
            ToZadi(
                Line(
                    "帮我？我可不想身后跟着个说不准的人。",
                    "Help? I will not have a man at my back whom I cannot be sure of."
                )
            )
        );
}
