using HermitRepublic.Core;

namespace HermitRepublic.Council;

/// <summary>
/// The texts of the Supreme Council's screen and of its hover panels, in both languages: whole
/// sentences whose "{0}" slots take the figures, names and phrases of the moment.
/// </summary>
internal static class CouncilTexts
{
    public static readonly LocalizedText Caption = new("Верховный совет", "Supreme Council");

    // The screen: its three tabs, the treasury, the social policy, the reforms, the ministers and the parliament.
    public static readonly LocalizedText SocialPolicyTab = new("Социальная политика", "Social politic");
    public static readonly LocalizedText ReformsTab = new("Реформы", "Reforms");
    public static readonly LocalizedText MinistriesTab = new("Министерские портфели", "Ministeries");
    public static readonly LocalizedText Treasury = new(
        "Деньги: {0}    Очки действий: {1}\nПопулярность: {2}    Лояльность КГБ: {3}",
        "Money: {0}    Action points: {1}\nPopularity: {2}    KGB loyalty: {3}");

    /// <summary>The policies 1 medicine, 2 education, 3 subsidies.</summary>
    /// <summary>A spending row's title with its level, and what its level buttons say to speech.</summary>
    public static readonly LocalizedText PolicyLevel = new("{0}: уровень {1}", "{0}: level {1}");

    public static readonly LocalizedText[] PolicyNames =
    [
        new("Медицина", "Medicine"),
        new("Образование", "Education"),
        new("Субсидии", "Subsidies"),
    ];

    public static readonly LocalizedText LevelNote = new(
        "Каждый уровень: −1 к доходу за ход и +1 к популярности в конце хода. Сменить уровень: −{0} денег и −1 очко действий.",
        "Each level: −1 income per move and +1 popularity at each end of move. Changing a level: −{0} money and −1 action point.");

    public static readonly LocalizedText PoliticalReformsTitle = new("Политические реформы:", "Political reforms:");
    public static readonly LocalizedText SocialReformsTitle = new("Социальные реформы:", "Social reforms:");
    public static readonly LocalizedText MarksRule = new(
        "«Политические»: либералы + ½ социалистов больше 30. «Социальные»: социалисты + ½ либералов больше 30.",
        "\"Political\": liberals + ½ socialists above 30. \"Social\": socialists + ½ liberals above 30.");
    public static readonly LocalizedText PoliticalGroupNote = new("Нужна отметка «Социальные реформы»", "Need the \"Social reforms\" mark");
    public static readonly LocalizedText SocialGroupNote = new("Нужна отметка «Политические реформы»", "Need the \"Political reforms\" mark");
    public static readonly LocalizedText ReformCost = new(
        "Реформа: −{0} денег (−{1} при соц. министре «Сторонник информатизации») и −1 очко действий. Сразу +{2} к популярности, затем +2 к доходу каждый ход.",
        "A reform: −{0} money (−{1} with the \"Supporter of informatization\" as social minister) and −1 action point. At once +{2} popularity, then +2 income every move.");

    /// <summary>The labels of reforms 0 to 9.</summary>
    public static readonly LocalizedText[] ReformLabels =
    [
        new("Реформировать гос. аппарат", "State reform apparatus"),
        new("Поднять жалование чиновникам", "Raise salaries to officials"),
        new("Обновить гос. элиту", "Update state elite"),
        new("Заменить старые законы", "Rewrite state laws"),
        new("Цифровизация бюрократии", "Digitalization of Bureaucracy"),
        new("Увеличить соц. выплаты", "Increase social benefits"),
        new("Победить коррупцию на местах", "Win corrupt on places"),
        new("Отменить некоторые соц. гарантии", "Cancel differents social guaranty"),
        new("Программа 'Деньги для каждого'", "Program 'Money for all'"),
        new("Разрешить создание фондов взаимопомощи", "Allow mutual assistance funds"),
    ];

    /// <summary>The titles of the three posts, KGB, premier, social minister.</summary>
    public static readonly LocalizedText[] PostTitles =
    [
        new("Министр КГБ", "Minister KGB"),
        new("Премьер-министр", "Premier-minister"),
        new("Соц. министр", "Social minister"),
    ];

    /// <summary>What a candidate does: the income of every move, then what each end of move brings.</summary>
    public static readonly LocalizedText CandidateEffects = new("Доход: {0} за ход\nВ конце хода: {1}", "Income: {0} per move\nEach end of move: {1}");
    public static readonly LocalizedText PopularityEffect = new("популярность {0}", "popularity {0}");
    public static readonly LocalizedText InfluenceEffect = new("влияние режима {0}", "regime influence {0}");
    public static readonly LocalizedText LoyaltyEffect = new("лояльность КГБ {0}", "KGB loyalty {0}");
    public static readonly LocalizedText NoEffect = new("ничего", "nothing");
    public static readonly LocalizedText CheaperReforms = new("Реформы стоят {0} вместо {1}", "Reforms cost {0} instead of {1}");

    public static readonly LocalizedText AppointmentNote = new(
        "Выберите пост, затем кандидата. Назначение: −1 очко действий.",
        "Pick a post, then a candidate. An appointment: −1 action point.");

    public static readonly LocalizedText ParliamentTitle = new("Парламент: 60 мест", "Parliament: 60 seats");
    public static readonly LocalizedText CalendarNote = new(
        "Выборы по календарю — в ходы 4 и 9, бесплатно. С хода 6 состав решает курс развития.",
        "Calendar elections in moves 4 and 9, free of charge. From move 6 the course decides the seats.");
    public static readonly LocalizedText LoyalCount = new("Лояльные: {0}", "Loyal: {0}");
    public static readonly LocalizedText LiberalCount = new("Либералы: {0}", "Liberals: {0}");
    public static readonly LocalizedText SocialistCount = new("Социалисты: {0}", "Socialists: {0}");

    public static readonly LocalizedText ElectionTitle = new("Провести новые выборы", "Start new election");
    public static readonly LocalizedText CorruptionTitle = new("Подкупить парламентариев", "Corrupt members parliament");
    public static readonly LocalizedText IntimidationTitle = new("Запугать парламентариев", "To intimidate members parliament");

    // The lines beside the parliament's three actions.
    public static readonly LocalizedText ElectionSideLine = new(
        "−{0} денег, −1 очко действий, даже в долг.", "−{0} money, −1 action point, even into debt.");
    public static readonly LocalizedText BribeSideLine = new("−{0} денег, −1 очко действий.", "−{0} money, −1 action point.");
    public static readonly LocalizedText IntimidationSideLine = new(
        "−1 очко действий, −{0} лояльности КГБ, −{1} популярности.", "−1 action point, −{0} KGB loyalty, −{1} popularity.");
    public static readonly LocalizedText SideLineRefused = new("Сейчас ничего не сделает: {0}.", "Changes nothing now: {0}.");
    public static readonly LocalizedText SideLineDrawn = new(
        "Новая картина: {0} лояльных (сейчас {1}), остальные {2} — по жребию.",
        "New picture: {0} loyal (now {1}), the other {2} by lot.");
    public static readonly LocalizedText SideLineFixed = new(
        "Новая картина: {0} лояльных, {1} либералов, {2} социалистов.",
        "New picture: {0} loyal, {1} liberals, {2} socialists.");
    public static readonly LocalizedText SideLineUnchanged = new(
        "В зале сейчас ничего не изменится: {0} лояльных, {1} либералов, {2} социалистов.",
        "Changes nothing in the chamber now: {0} loyal, {1} liberals, {2} socialists.");

    // The hover panels.
    public static readonly LocalizedText DoorSummary = new(
        "Министры, социальная политика, реформы и парламент.", "Ministers, social policy, reforms and the parliament.");
    public static readonly LocalizedText InChamber = new("В зале: {0}.", "In the chamber: {0}.");
    public static readonly LocalizedText ReformsOpen = new("Политические реформы: {0}; социальные: {1}.", "Political reforms: {0}; social: {1}.");
    public static readonly LocalizedText ReformsAdopted = new("Принято реформ: {0} из {1}.", "Reforms adopted: {0} of {1}.");

    /// <summary>The seats of the three factions, a phrase inside the sentences above and below.</summary>
    public static readonly LocalizedText Seats = new("{0} лояльных, {1} либералов, {2} социалистов", "{0} loyal, {1} liberals, {2} socialists");

    public static readonly LocalizedText Open = new("можно", "open");
    public static readonly LocalizedText Closed = new("нельзя", "closed");
    public static readonly LocalizedText Yes = new("да", "yes");
    public static readonly LocalizedText No = new("нет", "no");

    public static readonly LocalizedText LevelTitle = new("{0}: уровень {1}", "{0}: level {1}");
    public static readonly LocalizedText LevelAlready = new(
        "Уровень уже {0}: клик возьмёт цену и ничего не изменит.", "The level is {0} already: a click takes the price and changes nothing.");
    public static readonly LocalizedText LevelItem = new("уровень: {0}", "level: {0}");
    public static readonly LocalizedText SocialPopularityItem = new("популярность от социальной политики: {0}", "popularity from social policy: {0}");

    public static readonly LocalizedText PoliticalReformMark = new(
        "Политическая реформа: проходит по отметке «{0}», сейчас {1}.", "A political reform: it passes on the “{0}” mark, now {1}.");
    public static readonly LocalizedText SocialReformMark = new(
        "Социальная реформа: проходит по отметке «{0}», сейчас {1}.", "A social reform: it passes on the “{0}” mark, now {1}.");
    public static readonly LocalizedText CheaperReform = new(
        "Дешевле на {0} при соц. министре «{1}», но в казне должно быть {2}.",
        "Cheaper by {0} with the “{1}” as social minister, but the treasury must hold {2}.");
    public static readonly LocalizedText ForTheRestOfTheCampaign = new(
        "В конце каждого хода, до конца кампании:", "At each end of move, for the rest of the campaign:");
    public static readonly LocalizedText NoPoliticalMark = new(
        "нет отметки «{0}» (либералы + ½ социалистов = {1}, нужно больше {2})", "no “{0}” mark (liberals + ½ socialists = {1}, more than {2} needed)");
    public static readonly LocalizedText NoSocialMark = new(
        "нет отметки «{0}» (социалисты + ½ либералов = {1}, нужно больше {2})", "no “{0}” mark (socialists + ½ liberals = {1}, more than {2} needed)");
    public static readonly LocalizedText ReformMissing = new("этой реформы нет в сохранённой игре", "this reform is missing from the saved game");
    public static readonly LocalizedText ReformAdoptedAlready = new("уже принята", "adopted already");

    /// <summary>A post's title and who holds it.</summary>
    public static readonly LocalizedText PostHolder = new("{0}: {1}", "{0}: {1}");
    public static readonly LocalizedText MinisterName = new("«{0}»", "“{0}”");
    public static readonly LocalizedText VacantPost = new("пост пуст", "vacant");
    public static readonly LocalizedText PortraitHint = new(
        "Нажмите, чтобы увидеть кандидатов на этот пост. Назначение стоит 1 очко действий.",
        "Click to see the candidates for this post. An appointment costs 1 action point.");
    public static readonly LocalizedText InOfficeAlready = new(
        "Уже на посту: назначение снова возьмёт очко действий и ничего не изменит.",
        "Already in office: appointing again takes the action point and changes nothing.");
    public static readonly LocalizedText Replaces = new("сменит {0}", "replaces {0}");
    public static readonly LocalizedText RegimeInfluenceItem = new("влияние режима: {0}", "regime influence: {0}");
    public static readonly LocalizedText ReformsBackAt = new("реформы снова по {0}", "reforms back at {0}");

    public static readonly LocalizedText ElectionIntoDebt = new(
        "Выборы пройдут и в долг: деньги {0}, очки действий {1}.", "The election is held even into debt: money {0}, action points {1}.");
    public static readonly LocalizedText IntimidationAlso = new("И ещё: лояльность КГБ {0}, популярность {1}.", "Also: KGB loyalty {0}, popularity {1}.");
    public static readonly LocalizedText TooLittleLoyalty = new("лояльность КГБ {0}, нужно не меньше {1}", "KGB loyalty is {0}, at least {1} needed");
    public static readonly LocalizedText CourseDecidesSeats = new(
        "С хода 6 состав решает курс: в новой картине парламента лояльных мест не будет.",
        "From move 6 the course decides the seats: the new picture has no loyal seats.");
    public static readonly LocalizedText GainLasts = new(
        "Прибавка держится до следующей картины: потом лояльных снова 3/5 популярности (сейчас {0}).",
        "The gain lasts until the next picture: then the loyal seats are 3/5 of popularity again (now {0}).");

    public static readonly LocalizedText NewPictureAtOnce = new("Сразу, новая картина парламента:", "At once, a new picture of the parliament:");
    public static readonly LocalizedText LoyalSeatsItem = new("лояльные места: {0}", "loyal seats: {0}");
    public static readonly LocalizedText OtherSeatsByLot = new(
        "остальные места ({0}) — по жребию между либералами и социалистами", "the other seats ({0}) fall by lot to liberals and socialists");
    public static readonly LocalizedText MarksFollowSeats = new("отметки реформ — по новому составу", "the reform marks follow the new seats");
    public static readonly LocalizedText SeatsStay = new("Состав зала не изменится: {0}.", "The seats stay as they are: {0}.");
    public static readonly LocalizedText MarksOfSeats = new("отметки: «{0}» — {1}, «{2}» — {3}", "marks: “{0}” {1}, “{2}” {3}");
}
