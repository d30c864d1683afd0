/*
 * Plays two scenes with Loke as coroutines: a yielded step, such as a spoken line or a walk, is
 * waited for, while plain calls such as Play, Face or SetMissionState act in passing. Each scene
 * first puts the characters in place, then talks, and writes its mission states late, so a scene
 * that breaks off during the talk leaves them as they were. The last visit hands its long middle
 * part to LokesConfession, which only speaks and gestures and leaves the bookkeeping to its
 * caller. Both scenes hide Loke before the hero's closing beat.
 */
namespace Duskhold.Game.Scripts;

// Loke slips away once his story has been exposed, and comes once more when Catherine is dead.
public sealed partial class Sheltered_203000
{
    /// <summary>Loke's flight. He takes something with him, if there is anything to take.</summary>
    IEnumerator SignLoke留宿后的逃离()
    {
        const string Him = NPC_COLIN_LOKE;
        // Chapter2_3 is also where Sign同意Loke留宿 leaves him when he moves in, so he sets out from
        // the spot he was given. Changing one point calls for a look at the other.
        Appear(Him, "Chapter2_3", 210);
        Place(PLAYER, "Chapter2_2");
        yield return WalkIn(2.3f);
        yield return MoveRole(Him, Point("LokeLeave1"), VisitorsPace);
        Face(Him, PLAYER);
        // He addresses the hero as 哥们儿, which does not suit a heroine, so Female supplies a second
        // wording. The later lines of this scene contain no such address and need one text.
        yield return Loke(
            Line(
                    "哥们儿，这几天多谢收留，我想去别处转转。",
                    "Thanks for having me, buddy. I thought I'd see a bit more of the town."
                )
                .Female(
                    "美女，这几天多谢收留，我想去别处转转。",
                    "Thanks for having me, beautiful. I thought I'd see a bit more of the town."
                )
        );
        yield return Hero(Line("谎话被拆穿了，就想溜？", "Running off, now that you've been found out?"));
        // Play is not yielded, so the gesture runs under the words that follow. Playing, used
        // further down, is yielded and holds the next line back until the gesture is over.
        Play(Him, "Speak");
        yield return Loke(
            Line(
                "别说得那么难听嘛。我不是存心骗你，只是不想让你失去希望。",
                "That's a harsh way to put it. I never meant to cheat you. I only wanted you to keep your hopes up."
            )
        );
        yield return Hero(Line("那我还得谢谢你了？", "So I should thank you?"));
        yield return Loke(
            Line(
                "那倒不用。咱们都想去北城，就该齐心协力。",
                "No need! We both want to get to the North City, so we should pull together."
            )
        );
        yield return Playing(Him, "Speak2");
        yield return Loke(
            Line(
                "<color=#ff0000>明天我去找杜克谈谈</color>。他脑子好使，有他帮忙什么都好办。",
                "<color=#ff0000>Tomorrow I'm going to have a word with Duke.</color> Clever man. With him on board it all gets easier."
            )
        );
        yield return Hero(Line("杜克可没我这么好骗。", "Duke won't be as easy to fool as I was."));
        yield return Playing(Him, "Afraid");
        yield return Loke(
            Line("我没骗人！齐心协力，记得吗？我得走了。", "Who's fooling? Pull together, remember? Anyway, must dash.")
        );
        yield return MoveRole(Him, 270, VisitorsPace, 0.4f);
        Face(Him, PLAYER);
        yield return Loke(Line("不好意思，借过。", "Pardon me. Coming through."));
        // This is the moment the hero later recalls as being brushed past. It is staging alone:
        // nothing leaves the inventory until GiveAnyItem runs, after Loke has gone.
        yield return StepAside(seconds: 0.8f);
        yield return Hero(Silence);
        yield return MoveRole(Him, Point("LokeLeave2"), VisitorsPace);
        yield return MoveRole(Him, 330, VisitorsPace, 3.2f);
        // Hidden once the yielded walk has ended. Hiding him earlier would make him vanish in
        // mid-stride.
        SetRoleVisible(Him, false);

        SetMissionState(MISSION_LOKE_FLEES, 2);
        // The value 2 closes the lodging that Sign同意Loke留宿 opened with 1. Turning him away at the
        // door writes the same 2, so this state alone does not tell a flight from a refusal.
        SetMissionState(MISSION_LOKE_LODGING, 2);
        // The arguments are read by position as pairs of thing and count: 1 iron bar, 1 machete, 5
        // barley, 2 potatoes, 1 rabbit meat. Add or remove them two at a time. The result says
        // whether anything was taken.
        bool isRobbed = GiveAnyItem(
            THING_IRON_BAR,
            1,
            THING_MACHETE,
            1,
            THING_BARLEY,
            5,
            THING_POTATO,
            2,
            THING_RABBIT_MEAT,
            1
        );
        // A hero with none of the listed things to lose gets the milder remark. The mission states
        // above are the same in either case, so the theft changes the inventory and this line but
        // not the story.
        yield return Hero(
            isRobbed
                ? Line(
                    "他刚才经过的时候是不是动了什么手脚？以后得提防着点。",
                    "Did he just do something as he brushed past? I'd better be careful."
                )
                : Line("对这家伙还是提防着点好。", "I'd better be careful with that one.")
        );
    }

    /// <summary>Loke's last visit, after Catherine's death.</summary>
    IEnumerator SignLoke因Catherine之死来访()
    {
        const string Him = NPC_COLIN_LOKE;
        // Hides the icons while the scene runs. The matching call with true is the last statement
        // of this method, so an early exit added in between would have to restore them too.
        SetIconVisible(false);
        Appear(Him, "Zivov2");
        StartAt("Zivov1");
        FaceEachOther(Him);
        yield return HeroTo(LOKE, Line("你怎么来了？", "What brings you here?"));
        yield return Loke(Line("我……那个……", "I… well…"));
        yield return WalkIn(1.6f);
        FaceEachOther(Him);
        yield return HeroTo(LOKE, Line("怎么了？吞吞吐吐的。", "What is it? You're never lost for words."));
        yield return Loke(Line("凯瑟琳……她死了……", "Catherine… she's dead…"));

        // Kept in a local because it decides two things that must agree: which account of the
        // deaths is spoken, and which outcome is stored afterwards. Any value other than 1 counts
        // as not having been there.
        bool wasThere = Is(MISSION_DUEL_WITNESSED, 1);
        if (wasThere)
        {
            // Who tells the story depends on the branch: here the hero knows it and explains, in
            // the other branch Loke does. Both end with him blaming himself, which the shared
            // lines below answer.
            yield return Hero(Line("我知道，我当时在场。", "I know. I was there."));
            yield return Hero(
                Line(
                    "齐沃夫和凯瑟琳扭打时误杀了安琪儿，凯瑟琳一怒之下杀了齐沃夫，然后自尽了。",
                    "Zivov was struggling with her, and killed Angel by accident. Catherine killed Zivov in her rage, and then herself."
                )
            );
            Play(Him, "Afraid");
            yield return Loke(Line("果然是因为齐沃夫……都是我的错。", "So it was Zivov. It's all my fault."));
        }
        else
        {
            yield return Hero(Line("怎么会这样？", "How could that happen?"));
            yield return Loke(
                Line(
                    "好像是她和齐沃夫吵了起来，齐沃夫扭打中误杀了安琪儿。凯瑟琳一怒之下杀了她，然后自尽了。",
                    "She and Zivov quarrelled, it seems. Zivov killed Angel by accident in the struggle. Catherine killed her, and then herself."
                )
            );
            Play(Him, "Afraid");
            yield return Loke(
                Line("说到底还是因为齐沃夫……都是我的错。", "It all comes back to Zivov. It's all my fault.")
            );
        }
        // Stores 2 when the hero saw the duel and 1 when he did not, so 1 here does not mean the
        // same as 1 in MISSION_DUEL_WITNESSED.
        SetMissionState(MISSION_LOKE_MOURNING_OUTCOME, wasThere ? 2 : 1);
        yield return Hero(
            Line(
                "出了这种事，谁都不好受。可这不是你的错，别自责了。",
                "It hurts all of us. But it isn't your fault. Don't blame yourself."
            )
        );
        yield return LokesConfession();

        SetMissionState(MISSION_LOKE_MOURNS_CATHERINE, 2);
        // A relative change, unlike its neighbours: a value of 5 would become 3, and running the
        // scene a second time would take off 2 more. The two SetMissionState calls could be
        // repeated without harm.
        ChangeMissionState(MISSION_BB_AUTHORITY, -2);
        SetMissionState(MISSION_LOKE_FATE, MISSING);
        yield return MoveRole(Him, 240, 1.7f, 1.5f);
        Face(PLAYER, Him);
        yield return Loke(Line("谢谢你听我啰嗦了这么多。真的，谢谢。", "Thanks for listening. Really. Thank you."));
        SetRoleVisible(Him, false);
        yield return Alone(Silence);
        SetAchievement(Achic_LOKES_FAREWELL);
        SetIconVisible(true);
    }

    /// <summary>
    /// Opens by contradicting the hero's "it isn't your fault", so it makes sense only straight
    /// after that line. It expects Loke to be on stage already, places nobody and writes no mission
    /// state.
    /// </summary>
    static IEnumerator LokesConfession()
    {
        const string Him = NPC_COLIN_LOKE;
        yield return Loke(Line("不，就是我的错。", "No. It is."));
        Play(Him, "Relax");
        yield return Loke(
            Line(
                "我以为只要那个疯女人走了，老大哥收留了凯瑟琳，她们母女就能安稳过日子。没想到会这样。",
                "I thought if that madwoman left and Big Brother took Catherine in, the two of them could live in peace. I never saw this coming."
            )
        );
        yield return Hero(Line("你为什么这么在意凯瑟琳？", "Why do you care so much about Catherine?"));
        Play(Him, "Speak");
        yield return Loke(Line("在你眼里，我就只是个卑鄙的骗子吧？", "To you I'm just a cheap swindler, aren't I?"));
        Play(Him, "Relax");
        yield return Loke(
            Line(
                "也对。我也有过幸福的家，有个疼我的妈妈，直到一场车祸带走了她。",
                "Fair enough. I had a happy home once. A mother who loved me. Then there was a car crash."
            )
        );
        yield return Loke(
            Line(
                "后来我爸成了酒鬼，我成了小混混，最后成了骗子。",
                "My father took to drink. I took to the streets. And here I am."
            )
        );
        yield return Hero(Silence);
        yield return Loke(
            Line(
                "凯瑟琳为了女儿什么都肯做，让我想起了我妈。",
                "Catherine would do anything for her little girl. She reminded me of my mother."
            )
        );
        Play(Him, "Speak2");
        yield return Loke(
            Line(
                "我只是想为她们做点什么，没有别的企图。怎么会变成这样？你一定要相信我。",
                "I only wanted to do something for them. No angle. Why did it turn out like this? You have to believe me."
            )
        );
        yield return Hero(Line("我相信你。", "I believe you."));
        yield return Loke(
            Line("为什么会这样……我爸说得对，我生来就是害人的。", "My father was right. I was born to do harm.")
        );
        yield return Loke(Line("我还有什么脸见人？我就是个灾星。", "How can I face anyone? I'm a curse."));
        yield return Hero(Line("喂，你可别做傻事。", "Hey. Don't do anything stupid."));
        Play(Him, "Speak");
        yield return Loke(
            Line("放心，灾星是死不了的。我只是多余罢了。", "Don't worry. Curses don't die. I'm just one too many.")
        );
        yield return Hero(Line("别这么说。", "Don't talk like that."));
        yield return Loke(Line("无所谓了。再见。", "Never mind. Goodbye."));
    }
}
