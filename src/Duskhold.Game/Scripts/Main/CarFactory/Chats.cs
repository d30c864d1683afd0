/*
 * Runs BB's chats, which come in a fixed order and at most once each. SignBB默认对话闲聊 finds the next
 * one from MISSION_BB_CHATS, the number already held, and turns the hero away if BB has broken
 * with him, if they have talked since the last save, or if no chat is left. Two kinds of state
 * work together: the count stays with the story, while TMP_CHATTED_WITH_BB is cleared by a save
 * and so opens the next chat. The chats themselves are plain exchanges, save that some of their
 * lines depend on who is still alive.
 */
namespace Duskhold.Game.Scripts;

// BB's four chats, one between two saves.
public sealed partial class Factory_203035
{
    /// <summary>
    /// The position in this list is the number of chats held before, so the order here is the order
    /// of play. A new chat is best added at the end: the limit follows from Chats.Count, whereas
    /// one put in earlier would shift the rest and make a hero partway through hear one twice. The
    /// list holds functions and not running coroutines, because a coroutine can be run through only
    /// once and the lines that depend on the story must be chosen when the chat starts.
    /// </summary>
    static readonly IReadOnlyList<Func<IEnumerator>> Chats =
    [
        SignBB的闲聊1,
        SignBB的闲聊2,
        SignBB的闲聊3,
        SignBB的闲聊4,
    ];

    /// <summary>The hero asks for a chat.</summary>
    static IEnumerator SignBB默认对话闲聊()
    {
        // Read before the count is raised below, because the old value is the index of the chat to
        // play. The first time it is 0, which picks SignBB的闲聊1.
        int held = GetMissionState(MISSION_BB_CHATS);
        // The break is tested first, so it outweighs the other refusals and uses up no chat. Next
        // comes the chat since the last save, and then the end of the list. Right after the fourth
        // chat the hero therefore hears that there is much to do, and after a save that they have
        // talked enough. A count below 0 matches no case, and nothing is said.
        if (GetMissionState(MISSION_BB_BREAKS_OFF) >= 1)
        {
            yield return ToBB(Line("我们能聊聊吗？", "Could we have a talk?"));
            yield return BigBrother(
                "Relax",
                Line("我说过，我们之间再无瓜葛。", "I told you. We have nothing more to do with each other.")
            );
            yield return Hero(Line("唉，那就算了。", "Have it your way, then."));
        }
        else if (GetTmpValue(TMP_CHATTED_WITH_BB) == 1)
            yield return TurnAway(
                Line("你我都有很多事要做，闲聊不在其中。", "We both have much to do. Idle talk is no part of it.")
            );
        else if (held >= Chats.Count)
            yield return TurnAway(
                Line("聊得够多了。你最好想想眼下该做什么。", "We have talked enough. Think about what you must do now.")
            );
        else if (held >= 0)
        {
            // Raised before the chat plays, so a chat broken off halfway counts as held and is not
            // offered again. With 3 held, the count becomes 4 and Chats[3] plays; the next time 4
            // equals Chats.Count and BB refuses.
            ChangeMissionState(MISSION_BB_CHATS, 1);
            // Shuts off further chats until the next save clears it. It is set along with the
            // count and ahead of the talk, so that both already hold while the chat is running.
            SetTmpValue(TMP_CHATTED_WITH_BB, 1, CLEAR_WHEN_SAVE);
            // The index cannot run past the list, since the cases above have ruled out counts
            // below 0 and from Chats.Count up.
            yield return Chats[held]();
        }
    }

    /// <summary>
    /// Shared by the two refusals that are not about the break; the hero's question and apology
    /// stay the same and BB's reason changes. It touches no state, so being turned away costs the
    /// hero nothing.
    /// </summary>
    static IEnumerator TurnAway(StoryLine refusal) =>
        InTurn(
            ToBB(Line("能再跟我说点别的吗？", "Is there anything else you could tell me?")),
            BigBrother("Relax", refusal),
            Hero(Line("抱歉，打扰你了。", "Sorry to have bothered you."))
        );

    /// <summary>Why the twins do not look alike.</summary>
    static IEnumerator SignBB的闲聊1() =>
        InTurn(
            ToBB(Line("你和弗洛特真的是兄弟？", "Are you and Float really brothers?")),
            BigBrother(
                "IdleHandsBack",
                Line(
                    "双胞胎，阿道夫和艾弗里。我自称老大哥，只是为了让人分得清。",
                    "Twins. Adolph and Avery. I go by Big Brother only so that people can tell us apart."
                )
            ),
            ToBB(Line("可你们看起来一点也不像。", "You don't look alike.")),
            BigBrother(
                "RelaxHandsBack",
                Line("我们长得几乎一样。这副模样是我自己选的。", "We look almost the same. This face is my own choice.")
            ),
            ToBB(Line("就为了跟你弟弟不一样？", "Just to be different from your brother?")),
            BigBrother("RelaxHandsBack", Line("我以前是做什么的，你应该知道。", "You know what I used to do.")),
            BigBrother(
                Line(
                    "干那一行，谁都有仇家。有一回，一个想要我命的人把他当成了我。",
                    "In that trade everyone has enemies. Once a man who wanted me dead took him for me."
                )
            ),
            BigBrother(
                "Relax",
                Line(
                    "他活了下来，那个人我也没放过。可是下一次呢？",
                    "He lived. I did not spare the man. But the next time?"
                )
            ),
            ToBB(Line("所以你改了样子，免得再出这种事。", "So you changed your looks, and it can't happen again.")),
            BigBrother(Line("对，一劳永逸。", "Yes. Once and for all.")),
            ToBB(Line("为什么不告诉他？他就不会再误会你了。", "Why not tell him? He'd stop getting you wrong.")),
            BigBrother(
                "RelaxHandsBack",
                Line(
                    "误会不是坏事。他又懒又爱依赖人，对我有点怨气，倒能让他硬气一些。",
                    "Let him get me wrong. He is lazy, and he leans on people. A grudge will stiffen him a little."
                )
            ),
            BigBrother(Line("今天这些话，不许告诉他。", "He is not to hear of this talk.")),
            ToBB(Line("好，我不说。", "Not from me."))
        );

    /// <summary>The last message from outside.</summary>
    static IEnumerator SignBB的闲聊2() =>
        InTurn(
            ToBB(Line("外面传来的最后一条消息，到底说了什么？", "What did the last message from outside really say?")),
            BigBrother(
                "IdleHandsBack",
                Line(
                    "集会上我都说了。信号很弱，只收到一条含糊的消息。",
                    "I told it all at the assembly. A weak signal, and one vague message."
                )
            ),
            ToBB(Line("外面也被僵尸攻陷了吗？", "Have the zombies taken the outside too?")),
            BigBrother(
                Line(
                    "外面好不到哪儿去。爆发的不可能只有这一座城。",
                    "It is no better out there. This cannot be the only city."
                )
            ),
            ToBB(Line("为什么这么说？", "What makes you say that?")),
            BigBrother(
                "RelaxHandsBack",
                Line(
                    "已知的幸存者只有九个，一架直升机就能全部接走。",
                    "There are nine of us that we know of. One helicopter could fetch us all."
                )
            ),
            BigBrother(
                Line(
                    "要是想让我们死，他们不必告诉我们怎么逃，放着不管就行。",
                    "And if they wanted us dead, they would not tell us the way out. They would leave us to it."
                )
            ),
            ToBB(
                Line(
                    "也就是说外面已经沦陷，聚居地有心无力。",
                    "So the outside has fallen. The settlements want to help, and can't."
                )
            ),
            BigBrother(
                "Relax",
                Line("看来如此。没人会为区区几个人冒大险。", "So it seems. Nobody risks much for a handful.")
            ),
            ToBB(Line("那为什么要封锁这座城？", "Then why seal off the city?")),
            BigBrother(
                Line(
                    "我猜灾难是从这里开始的。他们想把它封住，没封成。",
                    "My guess is that it began here. They meant to shut it in, and failed."
                )
            ),
            ToBB(Line("这就说得通了。", "That would make sense.")),
            BigBrother(
                "Relax",
                Line("只是猜测。与世隔绝，我们只能靠自己。", "Only a guess. Cut off as we are, we must help ourselves.")
            ),
            ToBB(Line("那就走一步看一步吧。", "One step at a time, then."))
        );

    /// <summary>BB's past with Zivov.</summary>
    static IEnumerator SignBB的闲聊3()
    {
        // Written step by step rather than with InTurn, so that BB's remark on the two women is
        // chosen when the talk reaches it, and HearGossip can be called as a plain step after the
        // last line. The fourth chat differs here: its line about Duke is settled when the chat is
        // created, before the first word.
        yield return ToBB(
            Line("我总觉得你和齐沃夫之间有段没说的往事。", "I get the feeling you and Zivov have a past.")
        );
        yield return BigBrother("Relax", Line("你是不是太好奇了？", "Are you not a little too curious?"));
        yield return ToBB(Line("当我没问。", "Forget I asked."));
        yield return BigBrother(
            "IdleHandsBack",
            Line(
                "没什么好瞒的。她当年是州参议员，也是我幕后的老板，手握大权。",
                "There is nothing to hide. She was a state senator, and behind the scenes my boss. A woman of power."
            )
        );
        yield return BigBrother(
            "RelaxHandsBack",
            Line("如今位置颠倒过来，她心里一定不好受。", "Now it is the other way round. She must feel that.")
        );
        // The pair is Catherine alive, then Zivov alive, in that order. With Catherine dead and
        // Zivov living, (false, true) has BB suspect Zivov of a part in it; with Catherine living
        // and Zivov not, (true, false) has him worry what she may do to Catherine. The last arm
        // takes the one pair left, both lost. Swapping the two tests would give the middle lines
        // to the wrong woman.
        yield return BigBrother(
            (IsAlive(MISSION_CATHERINE_FATE), IsAlive(MISSION_ZIVOV_FATE)) switch
            {
                (true, true) => Line(
                    "她该想开些。我知道她一直看不惯凯瑟琳，但我希望所有人都活下去。",
                    "She should get over it. I know she has always resented Catherine, but I want everyone to live."
                ),
                (true, false) => Line(
                    "现在她走了。她一直看不惯凯瑟琳，但愿她别对凯瑟琳做什么傻事。",
                    "And now she is gone. She always resented Catherine. I hope she does nothing foolish."
                ),
                (false, true) => Line(
                    "我甚至怀疑凯瑟琳的事跟她有关。但我还是希望所有人都活下去。",
                    "I even suspect she had a hand in what became of Catherine. Still, I want everyone to live."
                ),
                _ => Line("没想到她和凯瑟琳会是这样的下场。", "I never thought she and Catherine would end like this."),
            }
        );
        yield return ToBB(Line("你好像并不记恨她。", "You don't seem to hold a grudge."));
        yield return BigBrother("Idle", Line("我没工夫想这些。", "I have no time for such thoughts."));
        yield return ToBB(Line("你对别人可没这么宽厚。", "You're not that kind to the others."));
        yield return BigBrother(
            "Relax",
            Line(
                "乱世需要有能力的领袖。太多怜悯只会害了所有人，让大多数人活着就够了。",
                "Chaos needs a capable leader. Too much pity harms everyone. If most stay alive, that is enough."
            )
        );
        yield return ToBB(Silence);
        // Called after the last line, so the gossip counts as heard once the talk has played to
        // its end. Among the four chats, this is the one that leaves such a mark.
        HearGossip();
    }

    /// <summary>The settlements, and who will rule them.</summary>
    static IEnumerator SignBB的闲聊4() =>
        InTurn(
            ToBB(
                Line(
                    "活下去越来越难了，到了聚居地就会好起来吧。",
                    "Staying alive gets harder. It'll be better once we reach a settlement."
                )
            ),
            BigBrother("Relax", Line("你想得太简单了。", "You think too simply.")),
            ToBB(Line("这话怎么讲？", "How so?")),
            BigBrother(
                Line(
                    "如果整个世界都沦陷了，聚居地凭什么收留我们？",
                    "If the world has fallen, why would a settlement take us in?"
                )
            ),
            ToBB(Line("大家不都是幸存者吗？", "Aren't we all survivors?")),
            BigBrother(
                "IdleHandsBack",
                Line(
                    "生死面前，人性并不好看。人人都在抢食。",
                    "With life at stake, human nature is not pretty. Everyone fights for food."
                )
            ),
            BigBrother(
                IsAlive(MISSION_DUKE_FATE)
                    ? Line(
                        "杜克也这么看。他的疫苗要是成了，我们就多一张王牌。",
                        "Duke thinks as I do. If his vaccine works, we hold one more trump."
                    )
                : Is(MISSION_DUKE_VANISHED, 1)
                    ? Line(
                        "杜克也这么看。可惜他失踪了，疫苗也跟着没了。",
                        "Duke thought as I do. But he has vanished, and his vaccine with him."
                    )
                : Line(
                    "杜克要是还活着，也许能做出疫苗。现在只能孤注一掷。",
                    "Had Duke lived, he might have made a vaccine. Now it all rides on one throw."
                )
            ),
            ToBB(Line("这么说，聚居地不会收留我们？", "So they won't take us?")),
            BigBrother("Relax", Line("会收，只是条件你未必喜欢。", "They will. On terms you may not like.")),
            BigBrother(Line("所以我们要先融入，再夺权。", "So first we fit in. Later we take power.")),
            ToBB(Line("僵尸还不够，人和人还要打仗？", "A war among people? As if the zombies weren't enough?")),
            BigBrother(
                Line(
                    "愚蠢。历史就是战争，和平来自铁腕，然后才有黎明。",
                    "Foolish. History is war. Peace comes by tyranny, and then comes the dawn."
                )
            ),
            BigBrother("Relax", Line("而我，将引领那个新时代。", "And I will lead the new age.")),
            ToBB(Silence),
            BigBrother(
                "IdleHandsBack",
                Line(
                    "我很看重你。是当奴隶活着，还是自己杀出一条血路，好好选。",
                    "I rate you highly. Live as a slave, or cut your own bloody path. Choose well."
                )
            )
        );
}
