/*
 * Holds the wording of the campaign in Russian and English; apart from filling up the two move
 * tables it runs no logic. The opening moves live in string tables indexed by move and then by
 * cell, while the other texts are named LocalizedText pairs, Russian first and English second.
 * Event texts and answer labels are written without tags because EventScreen puts them in bold as
 * it shows them, and EventResult.Say stores a result text just as it stands here. The endings at
 * the bottom differ: EndingGate builds its Ending records from them, Ending.EventText adds colour
 * and bold to verdict and story, and the labels bring their own tags. Figures quoted in the
 * sentences are plain words, so the code that changes the country's values has to be kept in step
 * by hand.
 */
using HermitRepublic.Core;

namespace HermitRepublic.Events;

/// <summary>
/// The texts of the campaign's events: the table of the opening moves, the event texts, answer
/// labels and result texts that the binding of every move writes onto the event screen, and the
/// endings.
/// </summary>
internal static class EventTexts
{
    /// <summary>
    /// Row count of both tables. EndingGate.LastMove is also 50, and EventBinding lets an ending
    /// take the screen before it looks for the move's event, so moves counted from 0 ask for rows 0
    /// to 49 at most. Raise LastMove alone and later moves would have no row here. Being a
    /// constant, it already has its value when the table initialisers run, wherever it is declared.
    /// </summary>
    private const int MoveCount = 50;

    /// <summary>
    /// One row per move: the labels of answers 1 to 3, the event text and a closing line that no
    /// screen shows. Only the seven opening moves have text; every later row holds empty strings.
    /// </summary>
    public static readonly string[][] TableRussian = WithEmptyLaterMoves(
    [
        [
            "Сменить правительство на либералов",
            "Перемены? Это что ещё такое?",
            "Необходимо закрутить гайки ещё туже",
            "Нынешний мировой кризис подкосил и без того нестабильную северокорейскую экономику, и, несмотря на наш изоляционизм, нам тоже нужны перемены, только в какую сторону?",
            "Приняв решение, мы закрепили наши позиции. Время покажет, было ли это правильным",
        ],
        [
            "Снизим соц. программы, народ потерпит",
            "Ничего страшного, скоро всё наладится",
            "Может стоит снизить финансирование КГБ?",
            "Сформировав наше правительство, мы получили на руки квартальный отчёт о нашей экономике ... будем честны, результат плачевный. Что будем делать?",
            "И всё шло как дальше",
        ],
        [
            "Если мы неспособны избавиться от пары гадёнышей, засевших внутри нашего организма, то зачем мы вообще живём?",
            "Необходимо устроить массовые репрессии, чтобы народ не смел даже подумать об ревизионизме",
            "Политическая конкуренция всегда хорошо, они помогут нам стабилизировать экономику",
            "Приближаются выборы в Верховное народное собрание, и бдительные органы докладывают: несколько оппозиционеров надеются пробраться в списки кандидатов. Что будем с ними делать?",
            "И всё шло как дальше... всмысле рейтинг обвалился?!",
        ],
        [
            "Необходимо установить связь с ними, чтобы способствовать росту нашей экономики",
            "Усилим изоляционизм внутри нашей страны, и не будем никак контактировать с ними",
            "Необходимо на корню уничтожать подобные настроение, мы сможем восстановить экономику собственными усилиями",
            "Соседние державы всё настойчивее пытаются влиять на нашу страну: их дипломаты, купцы и кинофильмы стучатся в наши двери и обещают спасти экономику. Как нам поступить?",
            "И всё шло как дальше",
        ],
        [
            "Освещай нам дальше путь, о Великий Вождь!",
            "Ура!",
            "Как он сражался за нас, так и мы должны сражаться за его упокоенную душу!",
            "Сегодня вся страна празднует годовщину основания республики. В каждом доме зажжены огни, а семьи за праздничным столом вспоминают Великого Вождя, подарившего нам свободу и счастье.",
            "",
        ],
        [
            "Это должна быть Россия",
            "Это должен быть Китай",
            "Это должны быть наши братья корейцы",
            "Наша внешняя торговля продолжает расти после подписания экономических соглашений с другими странами, однако нам следует определиться с нашим геополитическим союзником и постараться экспортировать больше наших товаров на его рынок",
            "Надеюсь, что это поможет нашей экономике",
        ],
        [
            "Ура!",
            "Ура!",
            "Ура!",
            "Сегодня День Конституции! Народ вышел на площади, оркестры играют марши, а главный закон страны в очередной раз признан самым справедливым и самым толстым в мире.",
            "",
        ],
    ]);

    /// <summary>The English table: the same rows and cells as the Russian one, in English.</summary>
    public static readonly string[][] TableEnglish = WithEmptyLaterMoves(
    [
        [
            "Change the government to liberals",
            "Change? What else is this?",
            "It is necessary to tighten the screws even tighter",
            "The current global crisis has crippled the already unstable North Korean economy, and despite our isolationism, we also need changes, only in which side? ",
            " Having made a decision, we have consolidated our position. Time will tell if it was right.",
        ],
        [
            "We will reduce social programs, the people will tolerate",
            "It's okay, everything will work out soon",
            "Maybe it is worth reducing funding for the KGB?",
            "Having formed our government, we got our hands on a quarterly report on our economy ... let's be honest, the result is deplorable. What do we do?",
            " And everything went on.",
        ],
        [
            "If we are unable to get rid of a couple of bastards that have lodged inside our body, then why do we live at all?",
            "It is necessary to arrange massive repressions so that people do not dare even think about revisionism",
            "Political competition is always good, they will help us stabilize the economy ",
            "Elections to the Supreme People's Assembly are approaching, and the vigilant organs report that a few oppositionists hope to sneak onto the lists of candidates. What shall we do with them?",
            " And everything went on...",
        ],
        [
            "It is necessary to establish a connection with them in order to promote the growth of our economy",
            "We will strengthen isolationism within our country, and we will not contact them in any way",
            "It is necessary to destroy such a mood in the bud, we will be able to restore the economy by our own efforts",
            "The neighbouring powers are trying ever harder to influence our country: their diplomats, merchants and films knock at our door and promise to save the economy. How shall we act?",
            " And everything went on like this ",
        ],
        [
            "Illuminate our path further, O Great Leader!",
            "Hurray!",
            "As he fought for us, so we must fight for his reposed soul!",
            "Today the whole country celebrates the anniversary of the founding of the republic. Lights burn in every home, and families at the festive table remember the Great Leader who gave us freedom and happiness.",
            " ",
        ],
        [
            "This should be Russia",
            "This should be China",
            "These should be our brothers Koreans",
            "Our foreign trade continues to grow after the signing of economic agreements with other countries, however, we should decide on our geopolitical ally, and try to export more of our goods to his market ",
            " I hope this helps our economy ",
        ],
        [
            "Hurray!",
            "Hurray!",
            "Hurray!",
            "Today is Constitution Day! The people have poured into the squares, bands play marches, and the country's basic law has once again been recognised as the fairest and the thickest in the world.",
            "",
        ],
    ]);

    /// <summary>The label of an answer that has nothing to say (or is hidden).</summary>
    public static readonly LocalizedText NoLabel = new("", "");

    // Move 0, the world crisis.

    public static readonly LocalizedText MoveZeroLiberalResult = new(
        "С нашим новым правительством мы сможем побороть кризис",
        "With our new government we can fight the crisis");

    /// <summary>The plain "nothing changed" result that several opening answers share.</summary>
    public static readonly LocalizedText EverythingWentOnResult = new(
        "И всё шло как дальше",
        "And everything went as on");

    /// <summary>
    /// Continues the third label of row 0, about tightening the screws. That label is a cell in
    /// both tables and not a field, so a rewrite of the answer has to be checked against this text
    /// by hand.
    /// </summary>
    public static readonly LocalizedText MoveZeroRepressionResult = new(
        "Усилив репресии, мы сможем в конечном счёте стать сильней",
        "By increasing repression, we can ultimately become stronger");

    // Move 1, the first economic report.

    public static readonly LocalizedText MoveOneSocialCutResult = new(
        "Народу не понравилось сокращение социальных программ, а анекдотов о правительстве стало вдвое больше, но какая разница?",
        "The people did not like the cut in social programmes, and the jokes about the government doubled, but what's the difference?");

    /// <summary>
    /// Continues the third label of row 1, which asks about the KGB's funding. It closes on the
    /// same question as the social cut result above, so the two read as a pair and are best edited
    /// together.
    /// </summary>
    public static readonly LocalizedText MoveOneKgbCutResult = new(
        "КГБ не понравилось урезание его финансирования, и в коридорах Комитета стало подозрительно тихо, но какая разница?",
        "The KGB did not like the cut in its funding, and the Committee's corridors have gone suspiciously quiet, but what's the difference?");

    // Move 2, the elections and the oppositionists.

    public static readonly LocalizedText MoveTwoOppositionRemovedResult = new(
        "Наш рейтинг упал на пару пунктов. Самых активных оппозиционеров это не остановит, зато остальных как следует отпугнёт.",
        "Our rating fell by a couple of points. It will not stop the most active oppositionists, but it will properly scare off the rest.");

    /// <summary>
    /// Continues the third label of row 2, the tolerant one. The first two labels of that row are
    /// both harsh, and the result above is worded to fit either of them.
    /// </summary>
    public static readonly LocalizedText MoveTwoCompetitionResult = new(
        "Мы ничего не будем предпринимать против них, в резльутате чего всё пройдёт без проишествий",
        "We will not do anything against them, as a result of which everything will pass without incident.");

    // Move 3, the foreign influence.

    public static readonly LocalizedText MoveThreeOpeningResult = new(
        "После долгих переговоров страны-партнёры разместили у нас свои концессии в обмен на полную отчётность о нашей экономике. Теперь иностранцы знают, сколько у нас риса, и это их тревожит.",
        "After long negotiations the partner countries placed their concessions in our country in exchange for full reporting on our economy. Now the foreigners know how much rice we have, and it worries them.");

    /// <summary>
    /// Continues the second label of row 3. It answers with a question and reports no gain or loss,
    /// so a change of the country's values on this answer would not be visible to the player from
    /// the text.
    /// </summary>
    public static readonly LocalizedText MoveThreeIsolationResult = new(
        "Изоляционизм в конечном счёте принесёт лишь процветание нашему народу, так зачем его нарушать?",
        "Isolationism will ultimately only bring prosperity to our people, so why break it?");

    /// <summary>
    /// Continues the third label of row 3. It tells the player that the people seem pleased, so it
    /// should agree with whatever the answer does to popularity.
    /// </summary>
    public static readonly LocalizedText MoveThreeCrushResult = new(
        "Замеченные в ревизионизме были публично осуждены и уничтожены. Кажется, народу это понравилось",
        "Those noticed in revisionism were publicly condemned and destroyed. People seem to like it");

    // Move 5 on the liberal course, the choice of an ally.

    public static readonly LocalizedText MoveFiveRussiaResult = new(
        "Мы начинаем развивать нашу торговлю с русскими, время покажет, насколько это будет выгодным решением",
        "We are starting to develop our trade with Russians, time will tell how profitable this will be");

    /// <summary>
    /// Second of three results that differ only in the partner's name. They follow the label order
    /// of table row 5, which is Russia, China, Korea; keep the three sentences alike when one is
    /// reworded.
    /// </summary>
    public static readonly LocalizedText MoveFiveChinaResult = new(
        "Мы начинаем развивать нашу торговлю с китайцами, время покажет, насколько это будет выгодным решением",
        "We are starting to develop our trade with the Chinese, time will tell how profitable this will be");

    /// <summary>
    /// Third of the ally results, for the label that speaks of brother Koreans. The label leaves
    /// the country open, and this text is where it is named as South Korea.
    /// </summary>
    public static readonly LocalizedText MoveFiveKoreaResult = new(
        "Мы начинаем развивать нашу торговлю с южнокорейцами, время покажет, насколько это будет выгодным решением",
        "We are starting to develop our trade with the South Koreans, time will tell how profitable this will be");

    // Move 5 on every other course, the development plans.

    public static readonly LocalizedText DevelopmentPlansEvent = new(
        "Отказавшись от сотрудничества с другими странами, мы перекрыли источник иностранных инвестиций, но сохранили свою независимость. Сегодня правительство представило несколько планов развития, с которыми нам стоит ознакомиться.",
        "Refusing to cooperate with other countries, we cut off the source of foreign investment, but retained our independence. Today the government has submitted several development plans that we should familiarize ourselves with.");

    /// <summary>
    /// Row 5 of the tables speaks of choosing an ally, which does not fit a country that refused
    /// cooperation. The other courses therefore take their event text and labels from these fields
    /// instead of from the row.
    /// </summary>
    public static readonly LocalizedText IndustrialisationLabel = new(
        "Начнём новый виток индустриализации",
        "Let's start a new round of industrialization");

    /// <summary>
    /// Second plan of development. Its result is the text on reforms of the state administration,
    /// so label and result meet in the word reforms and not in the budget.
    /// </summary>
    public static readonly LocalizedText BalancedReformsLabel = new(
        "Попробуем провести реформы, сбалансировав бюджет",
        "Let's try to carry out reforms by balancing the budget");

    /// <summary>
    /// Third plan of development. The abbreviation differs by language, so the same term has to be
    /// used in the matching result for the player to connect the two.
    /// </summary>
    public static readonly LocalizedText MilitaryCompaniesLabel = new(
        "ЧВК - это новое золото, нам необходимо ориентироваться на них",
        "PMCs are new gold, we need to focus on them");

    /// <summary>
    /// Result of the industrialisation plan. Like the ally results, it leaves the outcome open by
    /// saying that time will tell, so it stays true whatever the plan brings on later moves.
    /// </summary>
    public static readonly LocalizedText MoveFiveIndustrialisationResult = new(
        "Первые камешки нашей будущей экономики начали закладываться, время покажет, было ли это верным решением",
        "The first stones of our future economy began to be laid, time will tell if this was the right decision");

    /// <summary>
    /// Result of the balanced reforms. It says only that the reforms have begun and promises no sum
    /// or rating, which leaves their effect free to change without a new text.
    /// </summary>
    public static readonly LocalizedText MoveFiveReformsResult = new(
        "Начались реформы по совершенствованию системы государственного управления. Время покажет, насколько они окажутся эффективны.",
        "Reforms to improve the system of government have begun. Time will tell how effective they turn out to be.");

    /// <summary>
    /// Result of the military companies plan. It hopes for money in the future, so it suits a gain
    /// that comes later better than one paid at once.
    /// </summary>
    public static readonly LocalizedText MoveFiveMilitaryCompaniesResult = new(
        "ЧВК - это то, что нужно каждому уважающему себя государству, надеюсь, что это принесёт нам много денег в будущем",
        "PMCs are what every self-respecting state needs, I hope that this will bring us a lot of money in the future");

    // Move 7, the finale of each course.

    public static readonly LocalizedText LiberalUprisingEvent = new(
        "Три страны-партнёра сговорились свергнуть правящую семью и установить рыночное правительство. Закрытая страна могла бы противостоять таким попыткам, но теперь вспыхнуло народное восстание, которое нам не подавить.",
        "The three partner countries have joined in a plot to overthrow the ruling family and set up a market government. A closed country could have resisted such attempts, but now a popular uprising has broken out that we cannot suppress.");

    /// <summary>
    /// The one label written for the uprising. An event with a single label can go through the
    /// one-argument SetLabels, which puts the same text on all three buttons, or can have its other
    /// buttons filled with NoLabel.
    /// </summary>
    public static readonly LocalizedText WhatHaveWeDoneLabel = new(
        "Что же мы наделали",
        "What have we done");

    /// <summary>
    /// Marks the same kind of day as table row 4, the anniversary of the founding, but is a text of
    /// its own. Editing the celebration in one place leaves the other unchanged.
    /// </summary>
    public static readonly LocalizedText FoundingDayEvent = new(
        "Республика вновь празднует День основания. Тяжёлые времена позади, все радикальные движения уничтожены, и страна вместе с правящей семьёй спокойно смотрит в будущее.",
        "The republic is celebrating its Founding Day once again. The hard times are behind us, every radical movement has been destroyed, and the country looks calmly into the future together with the ruling family.");

    /// <summary>
    /// The comrade's name is part of both strings, spelt for each alphabet, and is not filled in at
    /// run time. A renamed leader has to be changed here in both languages.
    /// </summary>
    public static readonly LocalizedText ThreeCheersLabel = new(
        "Тройное ура товарищу Харвоу",
        "Three cheers for comrade Harvo");

    /// <summary>
    /// Ends on a declaration of war against the existing order, which sets up the three numbered
    /// orders below. It does not say who the targets are, and neither do the labels.
    /// </summary>
    public static readonly LocalizedText RedTerrorEvent = new(
        "Красный террор очистил страну от контрреволюционеров, но вместе с ними пал и один из членов правящей семьи. Это равносильно объявлению войны существующему порядку.",
        "The red terror has cleansed the country of counter-revolutionaries, but a member of the ruling family fell along with them. This amounts to a declaration of war on the existing order.");

    /// <summary>
    /// The number belongs to the text, not to the button. SetLabels takes its texts in the order of
    /// buttons 1 to 3, so passing these three fields in order is what makes target 1 appear on the
    /// first button.
    /// </summary>
    public static readonly LocalizedText EliminateTargetOneLabel = new(
        "Приказ, ликвидировать цель №1",
        "Order, eliminate target №1");

    /// <summary>
    /// The № sign stands in the English string as well as the Russian one, so both languages need a
    /// font that can draw it.
    /// </summary>
    public static readonly LocalizedText EliminateTargetTwoLabel = new(
        "Приказ, ликвидировать цель №2",
        "Order, eliminate target №2");

    /// <summary>
    /// Last of the three orders. They differ in the digit alone, so a swapped pair would still look
    /// right on the screen while the button carried out another answer.
    /// </summary>
    public static readonly LocalizedText EliminateTargetThreeLabel = new(
        "Приказ, ликвидировать цель №3",
        "Order, eliminate target №3");

    /// <summary>
    /// Says that the politburo and the ruling family are losing power. EndingGate agrees in one
    /// point: on the democratic socialist course Reached returns null before it can come to the KGB
    /// coup, however low the loyalty is.
    /// </summary>
    public static readonly LocalizedText DemocraticSocialismEvent = new(
        "Политика демократического социализма приносит плоды: правящая семья и политбюро стремительно теряют власть, а народ всё больше доверяет новой демократии.",
        "The policy of democratic socialism is bearing fruit: the ruling family and the politburo are rapidly losing power, and the people trust the new democracy more and more.");

    /// <summary>
    /// A whole sentence used as an answer label, longer than most buttons carry here. The English
    /// string ends in a full stop and the Russian one does not; both are shown as written, with
    /// bold added around them.
    /// </summary>
    public static readonly LocalizedText PeopleDecideLabel = new(
        "Возможно, раньше мы были довольно грубы, но теперь народ сам сможет определять свою жизнь",
        "We may have been pretty rude before, but now the people will be able to determine their own lives.");

    // Move 8, the course finales.

    public static readonly LocalizedText LiberalRevolutionEvent = new(
        "Толпы заполнили площади и парализовали работу государства. Падение режима близко, и на улицах звучит всё больше голосов — но чьи из них громче?",
        "Crowds have filled the squares and paralysed the state. The fall of the regime is near, and more and more voices are heard in the streets — but whose are the loudest?");

    /// <summary>
    /// First of the three voices. Voices, friendship results and the ally labels of row 5 all keep
    /// the order Russia, China, Korea, so the power at one position is the same in each group.
    /// </summary>
    public static readonly LocalizedText RussianVoicesLabel = new(
        "Русские голоса",
        "Russian voices");

    /// <summary>
    /// Second voice, matched by the friendship treaty with China below. The question in the event
    /// text is answered by the player's choice of button, so the label names a side and gives no
    /// figures.
    /// </summary>
    public static readonly LocalizedText ChineseVoicesLabel = new(
        "Китайские голоса",
        "Chinese voices");

    /// <summary>
    /// Third voice. Both the label and the event leave the country as Korean, and the friendship
    /// result then names South Korea.
    /// </summary>
    public static readonly LocalizedText KoreanVoicesLabel = new(
        "Корейские голоса",
        "Korean voices");

    /// <summary>
    /// First of three results built on one pattern: better relations, a delegation in Pyongyang, a
    /// treaty of eternal friendship. A change to the pattern belongs in all three.
    /// </summary>
    public static readonly LocalizedText RussianFriendshipResult = new(
        "Новое правительство взялось за улучшение отношений с Россией. Её делегация прибыла в Пхеньян, и был подписан договор о вечной дружбе.",
        "The new government set about improving relations with Russia. Its delegation came to Pyongyang, and a treaty of eternal friendship was signed.");

    /// <summary>
    /// The same pattern for China. The Russian sentence changes its pronoun with the gender of the
    /// country's name, which is why the three are written out in full instead of being put together
    /// from a name and a template.
    /// </summary>
    public static readonly LocalizedText ChineseFriendshipResult = new(
        "Новое правительство взялось за улучшение отношений с Китаем. Его делегация прибыла в Пхеньян, и был подписан договор о вечной дружбе.",
        "The new government set about improving relations with China. Its delegation came to Pyongyang, and a treaty of eternal friendship was signed.");

    /// <summary>
    /// The same pattern for South Korea, completing the set that answers the three voices.
    /// </summary>
    public static readonly LocalizedText KoreanFriendshipResult = new(
        "Новое правительство взялось за улучшение отношений с Южной Кореей. Её делегация прибыла в Пхеньян, и был подписан договор о вечной дружбе.",
        "The new government set about improving relations with South Korea. Its delegation came to Pyongyang, and a treaty of eternal friendship was signed.");

    /// <summary>
    /// The text promises exactly two projects and asks for one of them, so only two labels follow.
    /// A third button has to be hidden or given NoLabel, or the screen would contradict the text.
    /// </summary>
    public static readonly LocalizedText KgbProjectsEvent = new(
        "Сегодня КГБ предоставил нам доклад о двух прежних проектах, которые должны были быть реализованы, но были отменены из-за кризиса. Реализация одного из них позволит нам значительно ускорить развитие и сделать страну мировым лидером, но какой же мы выберем?",
        "Today the KGB provided us with a report on two former projects that were supposed to be implemented, but were canceled due to the crisis. The implementation of one of them will allow us to significantly accelerate our development and make the country a world leader, but which will we choose?");

    /// <summary>
    /// First of the two projects. No result text of its own stands beside it, in contrast to the
    /// voices above, so choosing it has to be told by a shared text or by an empty page.
    /// </summary>
    public static readonly LocalizedText TrackingSystemLabel = new(
        "Реализация системы слежения",
        "Tracking system implementation");

    /// <summary>
    /// Second of the two projects, and likewise without a result text in this group. A third
    /// project would need a new label here and a new count in the event text.
    /// </summary>
    public static readonly LocalizedText SatelliteRocketLabel = new(
        "Запуск колониальной ракеты-спутника",
        "Colonial satellite rocket launch");

    /// <summary>
    /// Warns that relations with the great powers will get worse. Any change of influence or
    /// relations made on this event should point the same way, since the player is told so before
    /// answering.
    /// </summary>
    public static readonly LocalizedText WorldRevolutionEvent = new(
        "Страна взяла курс на социалистическую революцию во всём мире. Это ещё сильнее испортит отношения с великими державами, но этого требует революция!",
        "The country has set course for socialist revolution all over the world. This will worsen relations with the great powers even further, but the revolution demands it!");

    /// <summary>
    /// The one label of the world revolution. The event announces a decision already taken, so the
    /// answer is an acclamation and not a choice.
    /// </summary>
    public static readonly LocalizedText GloryToWorkersLabel = new(
        "Слава рабочему народу!",
        "Glory to the working people!");

    /// <summary>
    /// Worded as the heading of a decree and not as a story. The three labels below are its
    /// numbered articles, so event text and buttons read together as one document.
    /// </summary>
    public static readonly LocalizedText DecreeEvent = new(
        "Указ Верховного Вождя № 194 о реформировании государственного строя КНДР",
        "Decree of the Supreme Leader No. 194 on reforming the state system of the DPRK");

    /// <summary>
    /// The leading "1." is part of the string. SetLabels has to receive the three articles in this
    /// order, or the decree would be numbered out of sequence from the top button down.
    /// </summary>
    public static readonly LocalizedText NewElectionsLabel = new(
        "1. Проведение новых выборов",
        "1. Conducting new elections");

    /// <summary>
    /// Second article. The number is typed in both languages, so moving an article to another
    /// button means changing two strings as well as the order of the arguments.
    /// </summary>
    public static readonly LocalizedText KgbDisbandmentLabel = new(
        "2. Расформирование КГБ",
        "2. Disbandment of the KGB");

    /// <summary>
    /// Third and last article. A hidden button would leave a gap in the numbering, so the three are
    /// meant to be shown together.
    /// </summary>
    public static readonly LocalizedText TradeUnionsLabel = new(
        "3. Переход экономики во власть профсоюзов",
        "3. The transition of the economy to the power of trade unions");

    // Move 10 on the liberal course, the world economic forum.

    public static readonly LocalizedText EconomicForumEvent = new(
        "Всемирный экономический форум, ежегодно проходящий в Давосе, — наш шанс получить дополнительные беспроцентные кредиты, которые помогут подстегнуть экономику. Но нам нужно постараться убедить инвесторов",
        "The World Economic Forum, an annual event held in Davos, is our chance to receive additional interest-free loans that we can use to boost the economy. But we must try to convince investors");

    /// <summary>
    /// First offer at the forum. EventBinding sends move 10 to the course finales only when the
    /// course is liberal; on any other course the same move goes to the recurring events, and this
    /// group is not what it calls for. It has a single result, so this answer cannot fail in words.
    /// </summary>
    public static readonly LocalizedText PrivatisationLabel = new(
        "Продемонстрируем им наш план по приватизации центральных производств страны",
        "We will show them our plan for the privatization of the country's central industries.");

    /// <summary>
    /// Second offer, the gamble of the three: its two results lie far apart, from all investments
    /// withdrawn to twice the requested sum.
    /// </summary>
    public static readonly LocalizedText ClownsLabel = new(
        "Пригласим клоунов, которые покажут им фокусы",
        "We invite clowns who will show them tricks");

    /// <summary>
    /// Third offer. It also has two results, but the failure is milder than the clowns' one: the
    /// delegation returns with nothing and no loss is told.
    /// </summary>
    public static readonly LocalizedText TaxFreeZonesLabel = new(
        "Пообещаем им создание свободных от налогов экономические зоны",
        "We will promise them the creation of tax-free economic zones");

    /// <summary>
    /// The 25% is fixed text and not a value read from the game. If the deal behind this answer
    /// ever takes another share, both strings have to be changed with it.
    /// </summary>
    public static readonly LocalizedText ForumPrivatisationResult = new(
        "Бизнесменам понравился наш план, и в обмен на 25% акций компаний они выделили нам дополнительные средства.",
        "The businessmen liked our plan and gave us extra funds in return for 25% of the companies' shares.");

    /// <summary>
    /// The bad end of the clowns. It reports two losses, the investments and the people's mood, so
    /// the answer's effects should touch money and popularity alike for the page to be true.
    /// </summary>
    public static readonly LocalizedText ForumClownsFailureResult = new(
        "Инвесторам не понравились фокусы клоунов с исчезновением — особенно фокус с их кошельками, — и они отозвали все свои инвестиции. Народ очень недоволен.",
        "The investors did not like the clowns' disappearing tricks — especially the one with their wallets — and withdrew all their investments. The people are very unhappy.");

    /// <summary>
    /// The good end of the clowns. It speaks of twice the sum asked for, without naming it, so a
    /// new amount needs no new text as long as the ratio of two to one holds.
    /// </summary>
    public static readonly LocalizedText ForumClownsSuccessResult = new(
        "Представление так развеселило бизнесменов, что они выделили нам вдвое больше запрошенной суммы.",
        "The show amused the businessmen so much that they gave us twice the sum we asked for.");

    /// <summary>
    /// The good end of the tax-free zones. Here success comes before failure, while the clowns'
    /// pair above has failure first, so pick these fields by name and not by position.
    /// </summary>
    public static readonly LocalizedText ForumTaxZonesSuccessResult = new(
        "Кажется, они купились на наши обещания. Деньги получены, а о реформах подумаем потом...",
        "They seem to buy into our promises. The money has been received, and we will think about reforms later ...");

    /// <summary>
    /// The bad end of the tax-free zones. It says the delegation brings back nothing, which fits an
    /// answer that leaves the treasury as it was.
    /// </summary>
    public static readonly LocalizedText ForumTaxZonesFailureResult = new(
        "К сожалению, стороны так и не смогли договориться, мы возвращаемся в Пхеньян ни с чем",
        "Unfortunately, the parties could not agree, we are returning to Pyongyang with nothing");

    // The investment offer of a full treasury.

    public static readonly LocalizedText InvestmentEvent = new(
        "В бюджете нашей страны скопилось много денег, и мы можем попробовать вложить их в разные отрасли страны",
        "A lot of money has accumulated in the budget of our country, and we can try to invest them in different sectors of the country");

    /// <summary>The Russian label ends in a space.</summary>
    public static readonly LocalizedText InvestInIndustryLabel = new(
        "Инвестировать в промышленность ",
        "Invest in industry");

    /// <summary>
    /// Second investment. Diplomacy matters for the end of the campaign, because EndingGate
    /// compares the influence of three foreign powers with 100 once the last move is over.
    /// </summary>
    public static readonly LocalizedText InvestInDiplomacyLabel = new(
        "Инвестировать в развитие дипломатии",
        "Invest in the development of diplomacy");

    /// <summary>
    /// Third choice and the cautious one. The two investments above can each succeed or fail, while
    /// this one has a single result.
    /// </summary>
    public static readonly LocalizedText SetAsideFundsLabel = new(
        "Отложить средства",
        "Set aside funds");

    /// <summary>
    /// The good end of investing in industry. It says that the benefits are already felt, so it
    /// suits a gain granted with the answer and not one spread over later moves.
    /// </summary>
    public static readonly LocalizedText InvestmentIndustrySuccessResult = new(
        "Совместно с иностранными инженерами, мы смогли запустить новые технологические производства, выгода от них ощущается уже сейчас",
        "Together with foreign engineers, we were able to launch new technological production, the benefits from them are already being felt");

    /// <summary>
    /// The bad end of investing in industry. It mentions the failed investment but no further
    /// damage, so the loss it explains is the money that was put in.
    /// </summary>
    public static readonly LocalizedText InvestmentIndustryFailureResult = new(
        "К сожалению, наши инвестиции провалились, мы не смогли запустить новые технологичные производства",
        "Unfortunately, our investments failed, we were unable to launch new technological production");

    /// <summary>
    /// Tells the player that foreign influence has fallen. That can decide the last screen: with
    /// one power at 100 after the last move the ending is a diplomatic defeat, with all three at 99
    /// it is a draw.
    /// </summary>
    public static readonly LocalizedText InvestmentDiplomacySuccessResult = new(
        "Наши вложения в расширение дипломатического корпуса и повышение его профессионализма окупились: влияние других стран на республику снизилось.",
        "Our investment in a larger and more professional diplomatic corps has paid off: the influence of other countries on the republic has fallen.");

    /// <summary>
    /// The bad end of investing in diplomacy. It says nothing about influence going up, so the text
    /// fits an answer that costs money and leaves the three influences alone.
    /// </summary>
    public static readonly LocalizedText InvestmentDiplomacyFailureResult = new(
        "Наши инвестиции, направленные на расширение дипломатического корпуса в других странах и увеличения их профессионализма были провалены.",
        "Our investments in expanding the diplomatic corps in other countries and increasing their professionalism have failed.");

    /// <summary>
    /// The single result of keeping the money. It has no failure to pair with, since nothing is
    /// risked.
    /// </summary>
    public static readonly LocalizedText InvestmentSetAsideResult = new(
        "Мы решили отложить наши деньги до худших времён. Мало ли, что ещё может произойти.",
        "We decided to put our money aside until the worst times. You never know what else can happen.");

    // The chance events; their one answer has an empty result.

    public static readonly LocalizedText ProductivityEvent = new(
        "Производительность наших граждан увеличилась на 10%, в результате этого мы можем получить дополнительные деньги",
        "The productivity of our citizens has increased by 10%, as a result of which we can get additional money");

    /// <summary>The answer to the productivity and to the national holiday.</summary>
    public static readonly LocalizedText HopeItAlwaysWillLabel = new(
        "Надеюсь, так будет всегда",
        "I hope it always will");

    /// <summary>
    /// Shares its answer label with the productivity event above, so a new wording of that label
    /// has to make sense after both. The text promises a better rating, which is the figure that
    /// holds off the riot on the conservative course.
    /// </summary>
    public static readonly LocalizedText NationalHolidayEvent = new(
        "Сегодня наступил национальный праздник. Народ вышел на улицы и радуется жизни, а заодно и нам рейтинг поднимает",
        "Today is a national holiday. The people took to the streets and enjoy life, and at the same time they raise our rating");

    /// <summary>
    /// Tells of money spent without naming the sum, so the amount can be changed freely. The loss
    /// is announced before the player answers; the one label only comments on it.
    /// </summary>
    public static readonly LocalizedText CasinoEvent = new(
        "Наш национальый лидер просадил все свои деньги в казино, из-за этого нам пришлось выделить больше денег не его содержание",
        "Our national leader spent all his money in the casino, because of this we had to allocate more money for its maintenance");

    /// <summary>
    /// The one answer to the casino, an exclamation and not a decision. Its result page is empty,
    /// so the event text has to tell the whole story by itself.
    /// </summary>
    public static readonly LocalizedText UnluckyRulerLabel = new(
        "Ну что за непутёвый правитель!",
        "What an unlucky ruler!");

    /// <summary>
    /// The mirror of the national holiday: one raises the rating and this one lowers it. Neither
    /// gives a number, so the text holds for any size of change.
    /// </summary>
    public static readonly LocalizedText MinisterInsultEvent = new(
        "Один из наших министров оскорбил жителей республики в прямом эфире! Это точно уменьшит нашу популярность",
        "One of our ministers insulted the inhabitants of the republic on the air! This will definitely reduce our popularity.");

    /// <summary>
    /// The one answer to the minister's insult. It sounds like an action, but no result text
    /// follows to tell of a dismissal.
    /// </summary>
    public static readonly LocalizedText FireTheIdiotLabel = new(
        "Уволить идиота!",
        "Fire the idiot!");

    // The warning of a disloyal KGB; its third answer has an empty result.

    public static readonly LocalizedText KgbWarningEvent = new(
        "КГБ, созданный для подавления оппозиции, сам стал нелояльным: в его кабинетах всё чаще шепчутся о смене власти. Нужно что-то предпринять.",
        "The KGB, created to suppress the opposition, has itself grown disloyal: there is more and more whispering about a change of power in its offices. Something must be done.");

    /// <summary>
    /// First answer to the warning. It offers money for loyalty, so both the treasury and the KGB's
    /// loyalty are in play, and each of them has an ending of its own in EndingGate.
    /// </summary>
    public static readonly LocalizedText AppeaseWithMoneyLabel = new(
        "Попытаемся задобрить их деньгами",
        "Let's try to appease them with money");

    /// <summary>
    /// Second answer to the warning. Its wording is neutral; the danger of waiting is told on the
    /// result page and not on the button.
    /// </summary>
    public static readonly LocalizedText WaitAndSeeLabel = new(
        "Будем выжидать",
        "We will wait");

    /// <summary>
    /// Reports a gain in loyalty. The figure counts beyond this page: when no earlier ending holds
    /// and the course is not democratic socialist, a loyalty of 1 brings the coup at the next
    /// opening of the event screen, and a loyalty of 2 lets the campaign go on.
    /// </summary>
    public static readonly LocalizedText KgbAppeasedResult = new(
        "После получения денег, КГБ стало более лояльным, по-крайней мере для взора иностранных держав",
        "After receiving the money, the KGB became more loyal, at least for the eyes of foreign powers.");

    /// <summary>
    /// Result of waiting. It hints at the worst without saying what that is; the story of the coup,
    /// further down among the endings, is where the threat is spelt out.
    /// </summary>
    public static readonly LocalizedText KgbWaitResult = new(
        "Мы не знаем, к чему это может привести, но мы готовимся к худшему",
        "We don't know where this might lead, but we are preparing for the worst.");

    // The war chain, stage 1: the region choice.

    public static readonly LocalizedText RegionChoiceEvent = new(
        "Противопоставляя себя другим странам Большой тройки, мы рискуем оказаться в абсолютной экономической и военной изоляции, поэтому нам срочно нужно выбрать регион, где наш дипломатический корпус будет иметь решающее влияние на развитие отношений между нашими странами.",
        "Opposing ourselves and other countries of the Big Three, we risk finding ourselves in absolute economic and military isolation, and therefore we urgently need to choose a region where our diplomatic corps will have a decisive influence on the development of relations between our countries.");

    /// <summary>
    /// First of the three regions. They share one result text, so the region a player chose is
    /// named on the button and nowhere on the page that follows.
    /// </summary>
    public static readonly LocalizedText CentralAsiaLabel = new(
        "Попробуем договориться с Центральной Азией",
        "Let's try to negotiate with Central Asia");

    /// <summary>
    /// Second region. Any difference between the regions has to come from the effects of the
    /// answer, because the words that follow are the same for all of them.
    /// </summary>
    public static readonly LocalizedText IndianRegionLabel = new(
        "Индийский регион только и ждёт нас",
        "The Indian region is just waiting for us");

    /// <summary>
    /// Third region, and the last label before the shared result. That result must stay free of
    /// place names, or it would be wrong for two of the three choices.
    /// </summary>
    public static readonly LocalizedText IranLabel = new(
        "Шиитский Иран и его соседи готовы нас выслушать",
        "Shiite Iran and its neighbors are ready to listen to us");

    /// <summary>The result of every region choice, and of patching the security holes.</summary>
    public static readonly LocalizedText AgreementsSignedResult = new(
        "Все необходимые договоры были подписаны, а наши народы уверенно смотрят в совместное будущее",
        "All the necessary agreements have been signed, and our peoples are confidently looking into a common future");

    /// <summary>The result of the other two answers to the security holes: the English text ends one letter short.</summary>
    public static readonly LocalizedText AgreementsSignedShortResult = new(
        "Все необходимые договоры были подписаны, а наши народы уверенно смотрят в совместное будущее",
        "All the necessary agreements have been signed, and our peoples are confidently looking into a common futur");

    // The war chain, stage 2: the security holes.

    public static readonly LocalizedText SecurityHolesEvent = new(
        "Начав войну, мы вложили колоссальные усилия в обороноспособность нашей страны, но допустили ряд технических ошибок, которые, если их обнаружат, могут привести к полному краху всей выстроенной обороны страны. Нам решать, что с этим делать",
        "Having started the war, we have invested tremendous efforts in the defense capability of our country, but made a number of technical mistakes, which, if discovered, can lead to the complete collapse of the entire built defense of the country. It's up to us what to do with it");

    /// <summary>
    /// The costly answer. It borrows the result of the region choice, so a rewrite of that text
    /// with the regions in mind would also change what the player reads after patching the holes.
    /// </summary>
    public static readonly LocalizedText PatchHolesLabel = new(
        "Вложим деньги, чтобы залатать все дыры в безопасности",
        "Investing money to patch all security holes");

    /// <summary>
    /// Second answer to the security holes. It uses the short variant of the shared result, whose
    /// Russian string is the same as the full one, so a Russian player reads one and the same page
    /// after each of the three answers.
    /// </summary>
    public static readonly LocalizedText MoreGuardsLabel = new(
        "Усилим охрану, чтобы никто об этом не догадался",
        "We will strengthen security so that no one will guess about it");

    /// <summary>
    /// Third answer, with the same result text as the second. The text gives no sign of the risk
    /// taken, so the player learns of any effect from the figures of the country and not from this
    /// page.
    /// </summary>
    public static readonly LocalizedText HopeNoOneNoticesLabel = new(
        "Будем надеяться на то, чтобы никто этого не заметил",
        "Let's hope no one notices this");

    // The war chain, stage 3: the strategic initiative.

    public static readonly LocalizedText StrategicInitiativeEvent = new(
        "Нам удалось захватить стратегическую инициативу, и теперь мы должны решить, в каком направлении двигаться дальше. Мы можем попытаться перерезать снабжение вражеской армии, попробовать оттеснить её или остаться и ждать",
        "We were able to seize the strategic initiative and now must decide in which direction we will move further. We can try to cut off the supply of the enemy army, try to push back, or stay and wait");

    /// <summary>
    /// The patient answer comes first here, and it is the only one of the three with a single
    /// result; the two attacks below can each succeed or fail.
    /// </summary>
    public static readonly LocalizedText WaitForEnemyLabel = new(
        "Лучшим вариантом будет ожидать",
        "The best option would be to expect");

    /// <summary>
    /// Second answer. Its two results are the supply cut pair, and they differ in who gains ground:
    /// the enemy is destroyed, or takes the positions left behind.
    /// </summary>
    public static readonly LocalizedText CutSupplyLabel = new(
        "Попробуем перекрыть снабжение",
        "Let's try to cut off the supply");

    /// <summary>
    /// Third answer. Its pair of results is used again one stage later, so those two texts serve
    /// two events while this label belongs to one.
    /// </summary>
    public static readonly LocalizedText TakeAirportLabel = new(
        "Оттеснив врага, мы сможем занять аэропорт, откуда получим дополнительное снабжение",
        "By pushing back the enemy, we will be able to occupy the airport, from where additional supplies themselves");

    /// <summary>
    /// The single result of waiting. It tells of an enemy attack that comes to nothing, so it suits
    /// an answer that costs little and wins little.
    /// </summary>
    public static readonly LocalizedText WaitForAttackResult = new(
        "Как мы и ожидали, враг решился на наступление, но сразу же отступил, поняв безвыходность своей ситуации",
        "As we expected, the enemy decided to attack, but immediately retreated, realizing the hopelessness of his situation");

    /// <summary>
    /// The good end of cutting the supply. It describes a destroyed army but not a won war: victory
    /// is an ending and comes only when EndingGate finds the war percentage at 100 or more.
    /// </summary>
    public static readonly LocalizedText SupplyCutSuccessResult = new(
        "Отрезанная от снабжения вражеская армия отступила прямо в нашу засаду и была уничтожена. Ура!",
        "Cut off from its supplies, the enemy army retreated straight into our ambush and was destroyed. Hurray!");

    /// <summary>
    /// The bad end of cutting the supply. It tells of lost positions, so it should go with a step
    /// back in the war and not merely with a missed gain.
    /// </summary>
    public static readonly LocalizedText SupplyCutFailureResult = new(
        "Все попытки перекрыть снабжение провалились, а оставленные нами позиции занял враг. Какой позор!",
        "Every attempt to cut off the supply failed, and the enemy took the positions we had abandoned. What a disgrace!");

    /// <summary>Also a result of doing nothing for the residents of the occupied settlements.</summary>
    public static readonly LocalizedText AirportSuccessResult = new(
        "Заняв аэропорт, наша армия получила снабжение, что укрепило боевой дух наших солдат",
        "Having occupied the airport, our army received supplies, which strengthened the morale of our soldiers");

    /// <summary>Also a result of doing nothing for the residents of the occupied settlements.</summary>
    public static readonly LocalizedText AirportFailureResult = new(
        "Не сумев занять аэропорт, наши части отступили и попали под удар врага. Они удержали позиции, но наступление окончено.",
        "Having failed to take the airport, our units fell back and were caught by the enemy. They held their ground, but the offensive is over.");

    // The war chain, stage 4: the occupied settlements.

    public static readonly LocalizedText OccupiedSettlementsEvent = new(
        "Заняв первые населённые пункты противника, наши чиновники не оставляли мысли о судьбе их жителей. Огромная масса жителей, оставшихся без крова и работы, вынуждена скитаться по разрушенным городам, пополняя ряды партизан или обычных преступников. Что делать?",
        "Occupying the first settlements of the enemy, our officials did not leave the thought of the fate of their inhabitants. A huge mass of residents left without shelter and work is forced to wander through dilapidated cities, replenishing the ranks of partisans or ordinary criminals. What to do?");

    /// <summary>
    /// The generous answer. It has one result, which names a huge expense, so the help is certain
    /// in the text and is paid for by the treasury.
    /// </summary>
    public static readonly LocalizedText SocialProgramLabel = new(
        "Запустим специлальную социальную программу",
        "We will launch a special social program");

    /// <summary>
    /// Second answer, with a success and a failure text of its own in the draft pair below.
    /// </summary>
    public static readonly LocalizedText IntoTheArmyLabel = new(
        "В армии им всегда найдётся место",
        "There will always be a place for them in the army");

    /// <summary>
    /// Third answer. No text in this group belongs to it: doing nothing is told with the two
    /// airport results of the stage before, so a change to those is also seen here.
    /// </summary>
    public static readonly LocalizedText NothingWeCanDoLabel = new(
        "К сожалению, мы ничего не можем сделать",
        "Unfortunately there is nothing we can do");

    /// <summary>
    /// Names both sides of the bargain, a huge expense and fewer partisans and criminals. Keep the
    /// cost in the sentence if the answer goes on taking money.
    /// </summary>
    public static readonly LocalizedText SettlementsSocialProgrammeResult = new(
        "Несмотря на огромные расходы, мы помогли жителям и завоевали их умы. Партизан и преступников стало заметно меньше.",
        "Despite the huge expense, we helped the residents and won their minds. There are noticeably fewer partisans and criminals.");

    /// <summary>
    /// The success of the draft, although most of the text lists its price: desertion, low morale
    /// and trouble in the KGB. The gain is the last sentence, so choose this field by the outcome
    /// and not by its tone.
    /// </summary>
    public static readonly LocalizedText SettlementsDraftSuccessResult = new(
        "Призыв местных жителей показал свои изъяны: дезертирство, низкий боевой дух, а в КГБ уже проникают контрреволюционеры. Зато пушечного мяса теперь предостаточно.",
        "Drafting the residents has shown its flaws: desertion, low morale, and counter-revolutionaries are already getting into the KGB. But there is plenty of cannon fodder now.");

    /// <summary>
    /// The failure of the draft. It does not mention the army at all but describes towns left to
    /// gangs and partisans, the opposite of what the social programme achieves.
    /// </summary>
    public static readonly LocalizedText SettlementsDraftFailureResult = new(
        "Жителям так и не помогли: теперь в городах хозяйничают банды, а партизаны перерезают наши линии снабжения.",
        "The residents were never helped: now gangs rule the cities, and partisans cut our supply lines.");

    // The endings: a verdict word, a story, and the one answer that leads back to the menu.

    public static readonly LocalizedText DefeatVerdict = new(
        "Поражение",
        "Defeat");

    /// <summary>
    /// Used by one ending, the draw. The verdict is a bare word because the colour belongs to the
    /// Ending record: EventText turns it into an aqua word, adds a space and lets the story follow,
    /// all inside one pair of bold tags.
    /// </summary>
    public static readonly LocalizedText DrawVerdict = new(
        "Ничья",
        "Draw");

    /// <summary>
    /// Used by the war victory alone, in green. The four defeats share their red verdict word, so
    /// changing that one alters four screens and changing this one alters a single screen.
    /// </summary>
    public static readonly LocalizedText WinVerdict = new(
        "Победа",
        "Win");

    /// <summary>
    /// Shown when the move number has reached 50 and at least one of the Russian, Korean and
    /// Chinese influences is 100 or more. The story speaks of foreign interests in general, since
    /// any of the three can be the cause and the check does not keep which one it was.
    /// </summary>
    public static readonly LocalizedText DiplomaticDefeatStory = new(
        "Несмотря на все наши попытки, мы так и не смогли устоять перед внешними силами, вся наша экономика и политика сегодня направлена на обслуживание чужих интересов",
        "Despite all our attempts, we could not resist external forces, our entire economy and politics today is aimed at serving other people's interests");

    /// <summary>
    /// Shown from move 50 on when all three influences are below 100. That check comes before the
    /// others and always returns, so a treasury of -200 at move 50 still gives this draw and not
    /// the bankruptcy.
    /// </summary>
    public static readonly LocalizedText DrawStory = new(
        "Несмотря на стремительно меняющийся мир, наша страна так и не поменялась в хоть чём либо",
        "Despite the rapidly changing world, our country has not changed in any way");

    /// <summary>
    /// Shown before move 50 once the treasury is at -101 or lower; at -100 the campaign goes on. It
    /// is tested ahead of the war, so a bankrupt country with a war percentage of 100 reads this
    /// story and not the victory.
    /// </summary>
    public static readonly LocalizedText BankruptcyStory = new(
        "Наша экономика так и не смогла восстановиться после кризиса, а сейчас мы впали в ещё большую долговую яму. Мы снова банкроты",
        "Our economy was never able to recover from the crisis, and now we have fallen into an even bigger debt trap. We're bankrupt again");

    /// <summary>
    /// Shown before move 50 when the war percentage is 100 or more and the country is not bankrupt.
    /// It is the only story told with the winning verdict, and its test comes before riot and coup,
    /// so a won war outweighs an angry people.
    /// </summary>
    public static readonly LocalizedText WarVictoryStory = new(
        "Мы прошли победным маршем по основным городам врага, и в Азии наконец то настал новый мировой порядок под наши чутким руководством",
        "We marched victoriously through the main cities of the enemy, and a new world order finally came to Asia under our strict leadership");

    /// <summary>
    /// Shown on the conservative course alone, when popularity is 30 or lower and no earlier ending
    /// holds. At 31 the check moves on to the KGB, and on other courses a popularity of 0 does not
    /// bring this story.
    /// </summary>
    public static readonly LocalizedText RiotStory = new(
        "Как бы мы не пытались, мы не можем сдержать гнев наших граждан, в результате чего поднимается восстание, которое полностью меняет нашу страну",
        "No matter how we try, we cannot contain the anger of our citizens, resulting in an uprising that completely changes our country.");

    /// <summary>
    /// The last ending to be tested. It needs a KGB loyalty of 1 or lower and a course other than
    /// the democratic socialist one. On the conservative course a popularity of 30 or less is found
    /// first, so the riot is shown even when the KGB is just as disloyal.
    /// </summary>
    public static readonly LocalizedText KgbCoupStory = new(
        "Изначально орган, который был должен подавлять любую оппозицию, КГБ со временм сам стал достаточно неспокоен, а дальнейшей ухудшение отношений между нами привело к военному путчу и аресту бывших лидеров КНДР",
        "Initially, a body that was supposed to suppress any opposition, the KGB became quite restless with the time, a further increase in relations between us led to a military coup and the arrest of former DPRK leaders");

    /// <summary>The answer to every defeat but the coup; the endings' labels carry their own bold tags.</summary>
    public static readonly LocalizedText WeTriedLabel = new(
        "<b>Мы пытались</b>",
        "<b>We tried</b>");

    /// <summary>
    /// The tags are needed because EndingGate writes an ending's label straight to the button,
    /// without the bold that EventScreen.SetLabels adds. Taken out, the answer would appear in
    /// plain type beside a bold story; sent through SetLabels, it would be put in bold twice.
    /// </summary>
    public static readonly LocalizedText LoveStabilityLabel = new(
        "<b>Я люблю стабильность</b>",
        "<b>I love stability</b>");

    /// <summary>
    /// The answer to the war victory. EndingGate reads a label only after the verdict and story
    /// were found for the language, and then expects the label to exist, so every language given to
    /// those two must be given to the labels as well.
    /// </summary>
    public static readonly LocalizedText GloryToTheRepublicLabel = new(
        "<b>Слава КНДР!</b>",
        "<b>Glory to the DPRK!</b>");

    /// <summary>
    /// The answer to the coup, the one defeat that does not use the shared label, because here the
    /// player greets a successor. As with the other endings, pressing it loads the menu scene and
    /// changes nothing in the country.
    /// </summary>
    public static readonly LocalizedText NewPresidentLabel = new(
        "<b>Да здравствует новый президент</b>",
        "<b>Glory to new president</b>");

    // The quiet move.

    /// <summary>Unlike every other text, a language that is neither Russian nor English gets the English one.</summary>
    public static readonly LocalizedText QuietMoveEvent = new(
        "Сегодня ничего не произошло",
        "Nothing happened today");

    /// <summary>
    /// Stretches the written rows to one row per move. With the seven opening rows, moves 0 to 6
    /// keep their text and moves 7 to 49 get blank rows. The given rows are placed in the table as
    /// they are and not copied, and readonly guards only the table field, so a write to a cell
    /// would last for the rest of the run.
    /// </summary>
    private static string[][] WithEmptyLaterMoves(string[][] openingMoves)
    {
        // A new array of arrays starts with null in every place. The loop below fills each of the
        // 50, so no null row is left for a reader to run into.
        var table = new string[MoveCount][];
        // Counts to the full number of moves and not to the number of written rows; that is what
        // creates the blank ones. Rows written beyond the fiftieth would be left out without an
        // error.
        for (var move = 0; move < MoveCount; move++)
        {
            // For seven written rows, move 6 takes its own row and move 7 is the first to get
            // blanks. Five blanks match the width of a written row, so labels in cells 0 to 2, the
            // event text in cell 3 and the closing line in cell 4 can be read for any move. Each
            // blank row is a separate array, so the later moves do not share cells.
            table[move] = move < openingMoves.Length ? openingMoves[move] : ["", "", "", "", ""];
        }

        return table;
    }
}
