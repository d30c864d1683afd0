/*
 * Carries Catherine's first offer of a massage and the pieces of her trade that this house
 * overrides. FirstOffer, reached at the end of TakesDress, registers two answers under one talk
 * and starts it. Accepting runs Massage, raises the mood and may move the clock. Refusing raises
 * goodwill and leaves mood and clock alone. Both answers go through HerPrices, so the hero hears
 * the terms either way, and both store their outcome in MISSION_FIRST_OFFER shortly before the
 * end.
 */
namespace Duskhold.Game.Scripts;

// How Catherine's trade with the hero begins, and what is particular to it in this house.
public sealed partial class PoliceOffice_203060
{
    /// <summary>
    /// The talk under which both answers are registered. AddTalk and BeginTalk must use the same
    /// number, or the choice would start without them.
    /// </summary>
    const int CHOOSE_FIRST_OFFER = 505503;
    /// <summary>
    /// Tells this answer apart from the refusal below, so the two numbers must differ.
    /// </summary>
    const int DIALOG_ACCEPT_OFFER = 506520;
    const int DIALOG_REFUSE_OFFER = 506521;

    /// <summary>After this minute of the day her first massage is cut short.</summary>
    const int LastFullMassage = 17 * 60;

    /// <summary>
    /// What a first massage adds to the mood when it starts by 17:00. A later one adds the 25
    /// below.
    /// </summary>
    const int MoodOfFirstMassage = 36;
    const int MoodOfShortMassage = 25;

    /// <summary>
    /// Catherine leads the way, time passes, and she is set back in her place. Mood, clock and
    /// payment are left to the caller, as is turning the camera on again.
    /// </summary>
    protected override IEnumerator Massage()
    {
        // The hero is not walked along: Catherine goes to the door, turns and calls from there.
        yield return MoveRole(Mother, Point(BackRoomDoor), Stroll);
        FaceEachOther(Mother);
        yield return Catherine(Line("还愣着干什么？进来吧。", "What are you waiting for? Come on through."));
        yield return TimePassesPleasantly();
        // Put back at once and not walked, then turned to the hero again, because the talk that
        // follows takes place in the living room.
        Place(Mother, CatherinesPlace);
        FaceEachOther(Mother);
    }

    /// <summary>
    /// Opens in the middle of a comparison, so it needs a remark about other people before it.
    /// </summary>
    protected override IEnumerator VerdictOnFloat() =>
        Catherine(
            "Angry",
            Line(
                "最近常来的那个弗洛特就不行了，抠得要命，整天拿他哥哥吹牛，狐假虎威。我倒想见识见识这位哥哥。",
                "But that Float who's started coming is no good. Horribly stingy, and forever throwing his brother's weight about. I should like to see this brother for myself."
            )
        );

    /// <summary>
    /// OpenChat comes first and carries the hero's news, which Catherine's next line answers. The
    /// chat changes no state in this list.
    /// </summary>
    protected override IEnumerator Sign闲聊4() =>
        InTurn(
            OpenChat(
                Line(
                    "有个自称救援队的人告诉我，只要逃到北城的某个地方就能得救。",
                    "Someone who claimed to be from a rescue team told me we'd be saved if we reached a certain place in the North City."
                )
            ),
            Catherine(
                Line(
                    "那里有个人类据点，对吧？我也听说了。",
                    "There's a human stronghold there, isn't there? I've heard that too."
                )
            ),
            Hero(Line("你的消息果然灵通。", "You really are well informed.")),
            Catherine(
                "Kiss",
                Line("不过你特意来告诉我，我还是很感激。", "Still, it was sweet of you to come and tell me.")
            ),
            Hero(Line("那你有什么打算？", "So what are your plans?")),
            Catherine(
                Line(
                    "打算？一个带着孩子的女人能有什么打算，活着就不错了。",
                    "Plans? A mother on her own doesn't make plans. Staying alive is quite enough."
                )
            ),
            Hero(Line("没必要这么悲观。", "There's no need to be so gloomy.")),
            Catherine(
                "Relax",
                Line(
                    "不是悲观。这种时候，一个弱女子能做什么？只希望你离开的时候，还记得我们母女。",
                    "It isn't gloom. What can one woman do in times like these? I only hope you'll remember the two of us when you get away."
                )
            ),
            Hero(Line("放心，我不会忘的。", "Don't worry. I won't forget.")),
            Catherine(ThanksInAdvance),
            Playing(Mother, "Kiss")
        );

    /// <summary>
    /// Runs after Angel has gone to play, which the first line relies on. It ends by handing over
    /// to the choice, so anything that depends on the answer belongs in the two handlers.
    /// </summary>
    IEnumerator FirstOffer()
    {
        yield return Catherine(
            "Relax",
            Line("孩子走开了，我们来谈谈你的报酬吧。", "Now that it's just us, let's talk about your reward.")
        );
        yield return Catherine(
            "Kiss",
            Line(
                "你这么体贴，真是个好人。好人该有好报，对吧？",
                "You're so thoughtful, and so good. And good people deserve a reward, don't they?"
            )
        );
        yield return Hero(Line("你打算怎么报答我？", "What did you have in mind?"));
        yield return Catherine(
            Line(
                "你看起来又紧张又疲惫。我给你按按脖子和肩膀吧，很舒服的。",
                "You look tense and worn out. I could massage your neck and shoulders. It would do you good."
            )
        );
        yield return Playing(Mother, "Kiss");
        // A heroine gets this extra exchange, and both paths meet again at the hesitation below.
        if (!male)
        {
            yield return Hero(Line("可是……这样真的合适吗？", "But… is that really all right?"));
            yield return Catherine(
                Line("我更懂女人，你也会喜欢的。", "I understand women even better. You'll like it too.")
            );
        }
        yield return Hero(Hesitation);
        // The handler is passed as a method and not called, so nothing of the acceptance runs
        // unless this answer is picked.
        AddTalk(
            CHOOSE_FIRST_OFFER,
            DIALOG_ACCEPT_OFFER,
            Line("我没有理由拒绝。", "I've no reason to refuse."),
            Sign接受啪啪提议,
            1
        );
        AddTalk(
            CHOOSE_FIRST_OFFER,
            DIALOG_REFUSE_OFFER,
            Line("我可没有这个意思。", "That's not what I meant."),
            Sign拒绝啪啪提议,
            1
        );
        // Comes after both AddTalk calls, so that the two answers are there when the choice opens.
        yield return BeginTalk(CHOOSE_FIRST_OFFER);
    }

    /// <summary>The hero accepts her first offer, which is free and is not counted.</summary>
    IEnumerator Sign接受啪啪提议()
    {
        yield return ToCatherine(
            Line("这么一位美人要给我按摩，谁能拒绝呢？", "Who could turn down a massage from such a beauty?")
        );
        yield return Catherine(
            "Relax",
            Line(
                "帮人放松，是我这种弱女子唯一拿得出手的本事了。",
                "Helping people unwind is the one useful thing left for a woman like me."
            )
        );
        yield return Hero(Line("可这种享受，谁会不喜欢呢？", "But everybody likes to be pampered, don't they?"));
        yield return Catherine("Kiss", Line("希望你也喜欢。", "I hope you will."));
        // Taken before the massage and kept, because the clock may be moved below and the later
        // choices must still go by the starting time. The limit is 17 * 60 = 1020: at 1020 the
        // massage is still a full one, and at 1021 it is late.
        bool isLate = gameTime > LastFullMassage;
        yield return Massage();
        // Adds 36 for a full massage or 25 for a late one, so a start at 1000 gives 36 and a start
        // at 1050 gives 25.
        mood += isLate ? MoodOfShortMassage : MoodOfFirstMassage;
        // Moves the clock for a full massage. After a late one it stays where it is.
        if (!isLate)
            gameTime += FavourMinutes;
        SpendFavour();
        // Done after mood and clock are settled, and before the hero speaks, so that the closing
        // talk is seen.
        OnOffCamera(true);
        // Uses the kept value: a full massage that carries the clock past 1020 still gets the line
        // for a full one.
        yield return ToCatherine(
            isLate
                ? Line("可惜天色不早了。不过真是难忘。", "A pity it's so late already. I won't forget that in a hurry.")
                : Line("真是太舒服了。", "That felt wonderful.")
        );
        yield return Catherine(
            "Relax",
            Line(
                "你喜欢就好。不过这次是谢礼，以后可没这么便宜了。",
                "I'm glad. But that one was a thank-you. From now on it won't come so cheap."
            )
        );
        // Comes before the hero's next line, which repeats the goods she asks for here.
        yield return HerPrices();
        yield return Hero(
            Line(
                "土豆，布料或者衣服。都不好找，我会留意的。",
                "Potatoes, and cloth or clothes. Not easy to find, but I'll keep an eye out."
            )
        );
        // Stored after the prices have been heard, so a talk broken off earlier leaves no
        // acceptance on record. Just the two farewell lines follow.
        SetMissionState(MISSION_FIRST_OFFER, OfferAccepted);
        yield return Catherine(
            "Kiss",
            Line("都是为了活下去。有需要随时来找我。", "It's all to stay alive, dear. Come whenever you need me.")
        );
        yield return Hero(Line("我会来的。", "I'll do that."));
    }

    /// <summary>The hero refuses her first offer, and she thinks the better of the hero for it.</summary>
    static IEnumerator Sign拒绝啪啪提议()
    {
        // HerPrices is itself a list run in turn, and it stands here as one entry between her
        // remark on charging and her closing words.
        yield return InTurn(
            ToCatherine(Line("我帮你，不是为了这个。", "That isn't what I was after.")),
            Catherine("Angry", Line("怎么，看不上我？", "What, am I not good enough for you?")),
            Hero(
                Line(
                    "不是。可你是个母亲，这样总觉得不太好。",
                    "It's not that. But you're a mother. It doesn't seem right."
                )
            ),
            Catherine(
                "Angry",
                Line(
                    "你是不是想多了？我只是卖手艺。与其说教，不如照顾照顾我的生意。",
                    "Aren't you reading rather a lot into it? I sell a service. Instead of preaching, you might be a customer."
                )
            ),
            Hero(Silence),
            Catherine(
                "Relax",
                Line(
                    "既然你不要这次机会，以后可就得收费了。",
                    "Well, since you pass up the free one, from now on there's a charge."
                )
            ),
            HerPrices(),
            Catherine(
                "Kiss",
                Line(
                    "你不用过意不去。我们得活下去，你也得了享受，很公平。",
                    "And have no qualms. We have to live, and you get your comfort. Nothing is free, dear, but I am fair."
                )
            ),
            Hero(
                Line("有道理。土豆，布料和衣服，我记住了。", "Fair enough. Potatoes, cloth and clothes. I'll remember.")
            )
        );
        // Kept outside the list, which holds scenes to be played. Goodwill therefore rises once
        // the hero has heard everything, and not at the moment of refusing.
        ChangeGoodwill(1);
        SetMissionState(MISSION_FIRST_OFFER, OfferRefused);
        yield return Catherine(
            Line(
                "不过为了谢谢你帮忙，我会格外用心的。可要常来。",
                "Still, for all your help I'll take special care of you. Do come often."
            )
        );
    }

    /// <summary>
    /// Shared by both answers, so a change of wording here also has to fit the summaries the hero
    /// gives in each. It states the terms but charges nothing and records nothing.
    /// </summary>
    static IEnumerator HerPrices() =>
        InTurn(
            Hero(Line("明白。你们需要些什么？", "I see. Is there anything you need?")),
            Catherine(
                Line(
                    "安琪儿最爱吃土豆，带些<color=#ff0000>土豆或者土豆做的菜</color>来，她会很高兴。生的没有熟的值钱。",
                    "Angel loves potatoes. Bring <color=#ff0000>potatoes or potato dishes</color> and she'll be happy. Raw ones are worth less than cooked."
                )
            ),
            Hero(Line("好，我会记着的。", "Right. I'll bear it in mind.")),
            Catherine(
                Line(
                    "我们不太爱吃肉，你懂的。另外，我们还需要<color=#ff0000>布料或者衣服</color>。",
                    "We don't care for meat, you understand. And we need <color=#ff0000>cloth or clothes</color>."
                )
            )
        );
}
