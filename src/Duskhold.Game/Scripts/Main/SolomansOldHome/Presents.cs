/*
 * Plays the first meeting with Catherine and the scenes in which Angel is given a dress and a
 * teddy bear. The meeting opens the dress errand and marks Catherine as met. TakesDress later
 * closes that errand, turns favours on and runs straight into FirstOffer. Both present scenes have
 * the same frame: the hero walks to GuestsPlace and shows the gift, AngelComes brings the child
 * over, and AngelGoesToPlay sends her off and turns her mother back to the hero. Where a line has
 * a Female form, that wording is for a heroine, as with Uncle and Auntie.
 */
namespace Duskhold.Game.Scripts;

// The first meeting, and the two presents that Angel gets in person here.
public sealed partial class PoliceOffice_203060
{
    protected override StoryLine PatienceAboutDress =>
        Line(
            "我知道。等你找到了，少不了你的好处。",
            "I know, dear. And when you find one, there'll be something in it for you."
        );

    /// <summary>The first meeting, at which she asks for a dress.</summary>
    static IEnumerator Sign第一次遇到Catherine()
    {
        // The walk is waited for before anyone turns, so that the hero and Catherine face each
        // other from where they will stand.
        yield return MoveRole(PLAYER, Point(GuestsPlace), Pace);
        FaceEachOther(Mother);
        // The same 250 with which Sign默认角色显示 places Angel at her mother's side, so she looks the
        // same way before and during the talk.
        RoleFaceTo(Daughter, 250);
        // Her two lines before the introduction go through Stranger, and those after it through
        // Catherine, so her name comes up when she gives it.
        yield return InTurn(
            Stranger(
                "Angry",
                Line("吓死我了！我还以为是僵尸闯进来了。", "You gave me such a fright! I thought a zombie had got in.")
            ),
            Hero(Line("不好意思。", "Sorry about that.")),
            Stranger(
                "Relax",
                Line(
                    "别拘束。我知道你，最近大家都在谈论你。",
                    "No need to be shy. I know who you are. Everyone has been talking about you."
                )
            ),
            Catherine(Line("我叫凯瑟琳，这是我女儿安琪儿。", "I'm Catherine, and this is my daughter, Angel.")),
            Hero(Line("你好。你的消息真灵通。", "Hello. You're well informed.")),
            Catherine(
                "Relax",
                Line(
                    "那当然，谁都有来找我的时候。那么，你是为什么来的？",
                    "Naturally. Everybody comes to me for something. So what brings you here?"
                )
            ),
            Hero(Line("我只是路过。", "I was only passing.")),
            Catherine(
                "Kiss",
                Line(
                        "呵呵，小弟弟还挺害羞。别怕，我又不吃人。",
                        "Ha! What a bashful little brother. You needn't be afraid of me."
                    )
                    .Female(
                        "呵呵，小妹妹还挺害羞。别怕，我又不吃人。",
                        "Ha! What a bashful little sister. You needn't be afraid of me."
                    )
            ),
            Hero(Silence),
            Catherine(
                Line(
                        "能帮我个忙吗？你看我家安琪儿多可爱。安琪儿，跟叔叔问好。",
                        "Would you do me a favour? You see my sweet little Angel here. Say hello to Uncle, darling."
                    )
                    .Female(
                        "能帮我个忙吗？你看我家安琪儿多可爱。安琪儿，跟阿姨问好。",
                        "Would you do me a favour? You see my sweet little Angel here. Say hello to Auntie, darling."
                    )
            ),
            Playing(Daughter, "Relax"),
            Angel(Line("叔叔好。", "Hello, Uncle.").Female("阿姨好。", "Hello, Auntie.")),
            ToAngel(Line("你好呀。", "Hello there.")),
            Catherine(
                Line(
                    "这么可爱的孩子，却只有旧衣服穿。我一直想给她找身漂亮衣服，可是……",
                    "Such a dear child, and nothing but old clothes to wear. I've long wanted to find her something nice, but…"
                )
            ),
            Catherine(
                "Angry",
                Line(
                    "不是我不敢去。可我一个人带着孩子，万一我出了事，她就没指望了。",
                    "It's not that I don't dare. But I'm all she has. If anything happened to me, she would be lost."
                )
            ),
            Hero(
                Line("我明白。要是找到漂亮衣服，我就带过来。", "I understand. If I find something nice, I'll bring it.")
            ),
            Catherine(
                "Relax",
                Line(
                    "你真好。不会让你白忙的，我会给你报酬。",
                    "How kind you are. You won't be working for nothing. There'll be a reward."
                )
            ),
            Hero(Line("什么报酬？", "What sort of reward?")),
            Playing(Mother, "Kiss"),
            Catherine(Line("一份说不出口的报酬，你会喜欢的。", "One that's hard to put into words. You'll like it.")),
            Hero(Silence)
        );
        // Stored after the last line, so a meeting broken off is played again from the start.
        // Afterwards HasMet is true, and speaking to Catherine leads to her usual talk.
        SetMissionState(MISSION_CATHERINE_MET, 1);
        SetMissionState(MISSION_ANGELS_DRESS, 1);
    }

    /// <summary>
    /// Same body and gestures as Catherine's own lines, but with the unnamed form of the speaker.
    /// </summary>
    static IEnumerator Stranger(string gesture, StoryLine line) =>
        Gesturing(Mother, gesture, Says(CATHERINE.Unnamed, line));

    /// <summary>
    /// Angel's change of clothes divides the scene: up to the caption she speaks as ANGEL, and
    /// after it as princess.
    /// </summary>
    protected override IEnumerator TakesDress()
    {
        yield return MoveRole(PLAYER, Point(GuestsPlace), Pace);
        yield return ShowDress();
        yield return Catherine("Kiss", Line("好漂亮的裙子！", "What a beautiful dress!"));
        Face(Mother, Daughter);
        yield return MotherToAngel(Line("安琪儿，快来试试。", "Angel, come and try it on."));
        yield return AngelToMother(Line("好的，妈妈。", "Yes, Mummy."));
        yield return AngelComes("Relax");

        // The camera is off while the clothes are swapped, so the player sees the caption and not
        // the change. It must be turned on again below before the scene goes on.
        OnOffCamera(false);
        ShowAngleSolomanCloth(1);
        yield return Caption(Line("过了一会儿……", "A little later…"), 1.6f, size: 60, fade: 0);
        yield return Delay(0.7f);
        OnOffCamera(true);
        // Angel is turned once the camera is back, and the second wait shows her in the dress for
        // a moment before she rejoices.
        Face(Daughter, Mother);
        yield return Delay(0.7f);
        yield return Playing(Daughter, "Happy");

        // The with expression makes a copy that differs in Head alone. ANGEL itself stays as it
        // was, so later lines in this scene must use princess to match the dress.
        var princess = ANGEL with { Head = Head_AngelSoloman2 };
        // LEFT gives the line to Catherine, who is named first, and RIGHT below gives the answer
        // to Angel.
        yield return Between(
            CATHERINE,
            princess,
            LEFT,
            Line("真合身。喜欢吗，安琪儿？", "It fits perfectly. Do you like it, darling?")
        );
        Play(Daughter, "Happy");
        yield return Between(CATHERINE, princess, RIGHT, Line("好漂亮呀，妈妈！", "It's so beautiful, Mummy!"));
        TurnToHero(Daughter);
        Play(Daughter, "Relax");
        yield return Says(princess, Line("谢谢叔叔！", "Thank you, Uncle!").Female("谢谢阿姨！", "Thank you, Auntie!"));
        yield return Hero(Line("不客气。", "You're welcome."));
        // The two are now named the other way round, so RIGHT means Catherine here and LEFT means
        // Angel in the reply. Changing the order of names without the side would give the line to
        // the wrong speaker.
        yield return Between(
            princess,
            CATHERINE,
            RIGHT,
            Line(
                    "安琪儿，先去玩一会儿，妈妈和叔叔有事要商量。",
                    "Go and play for a while, Angel. Uncle and I have things to discuss."
                )
                .Female(
                    "安琪儿，先去玩一会儿，妈妈和阿姨有事要商量。",
                    "Go and play for a while, Angel. Auntie and I have things to discuss."
                )
        );
        yield return Between(princess, CATHERINE, LEFT, Line("好，我知道啦。", "All right, Mummy."));
        yield return AngelGoesToPlay("Relax");
        // The errand is closed and favours are turned on before the offer starts, so both hold
        // whatever the hero answers, and even if the offer is broken off.
        CloseDressErrand();
        SetMissionState(MISSION_FAVOURS_ON, 1);
        yield return FirstOffer();
    }

    /// <summary>
    /// Shaped like TakesDress, but it changes no mission state in its own body and ends with
    /// thanks, not with an offer.
    /// </summary>
    protected override IEnumerator TakesTeddy()
    {
        yield return MoveRole(PLAYER, Point(GuestsPlace), Pace);
        yield return ShowTeddy();
        // Her words answer a question, so this line has to come directly after ShowTeddy.
        yield return Catherine(
            "Kiss",
            Line(
                "当然行。旧是旧了点，可是个好玩具，安琪儿一定喜欢。",
                "Of course it will. A little worn, but a fine bear. Angel will love it."
            )
        );
        // Turns Catherine away from the hero to call her daughter. AngelGoesToPlay turns her back
        // at the end.
        Face(Mother, Daughter);
        yield return MotherToAngel(
            Line("安琪儿，来看看叔叔给你带了什么礼物。", "Angel, come and see what Uncle has brought you.")
                .Female("安琪儿，来看看阿姨给你带了什么礼物。", "Angel, come and see what Auntie has brought you.")
        );
        yield return AngelComes("Happy");
        // RIGHT makes Angel the speaker in both exchanges, though Catherine is named first.
        yield return Between(CATHERINE, ANGEL, RIGHT, Line("好可爱的泰迪熊！", "What a lovely teddy!"));
        TurnToHero(Daughter);
        Play(Daughter, "Relax");
        yield return Between(
            CATHERINE,
            ANGEL,
            RIGHT,
            Line("谢谢叔叔。不过，别让妈妈干活太累哦。", "Thank you, Uncle. But please don't make Mummy work too hard.")
                .Female(
                    "谢谢阿姨。不过，别让妈妈干活太累哦。",
                    "Thank you, Auntie. But please don't make Mummy work too hard."
                )
        );
        yield return Hero(AtALoss);
        yield return AngelGoesToPlay("Happy");
        yield return Catherine(
            Line(
                "现在的孩子真懂事。真的谢谢你，我会尽心报答你的。",
                "Children are so thoughtful nowadays. Thank you, truly. I'll repay you with all my heart."
            )
        );
        yield return Playing(Mother, "Kiss");
        yield return Hero(Line("其实能帮上忙，我也很高兴。", "I'm just glad I could help."));
    }

    /// <summary>
    /// Waits for the walk and then for the whole gesture, so the caller's next line starts with
    /// Angel standing still beside her mother.
    /// </summary>
    static IEnumerator AngelComes(string gesture)
    {
        yield return MoveRole(Daughter, Point(AtMothersSide), Toddle);
        Face(Daughter, Mother);
        yield return Playing(Daughter, gesture);
    }

    /// <summary>
    /// Waits for the walk but not for the gesture: Angel plays on in her corner while Catherine
    /// turns and the talk with the hero continues.
    /// </summary>
    static IEnumerator AngelGoesToPlay(string gesture)
    {
        yield return MoveRole(Daughter, Point(PlayCorner), Toddle);
        RoleFaceTo(Daughter, 220);
        Play(Daughter, gesture);
        // Undoes the turn towards Angel that both present scenes make before calling her.
        TurnToHero(Mother);
    }
}
