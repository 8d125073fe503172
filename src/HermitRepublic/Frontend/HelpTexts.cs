using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Economy;
using HermitRepublic.Events;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Text;
using HermitRepublic.WorldMap;
using static System.FormattableString;

namespace HermitRepublic.Frontend;

/// <summary>
/// The help pages, one per screen: what the screen is for, what its controls do and cost, and the
/// keys. The figures are the rules' own constants, so a page says what the clicks do.
/// </summary>
public static class HelpTexts
{
    // The headings every page shares; declared first, as the pages below are made from them.
    private static readonly LocalizedText Purpose = new("Для чего", "What it is for");
    private static readonly LocalizedText Controls = new("Кнопки", "Controls");
    private static readonly LocalizedText Keys = new("Клавиши", "Keys");

    public static readonly HelpPage Main = new(
        new("Главный экран", "The main game screen"),
        new(
            Head(Purpose.Russian)
            + Invariant($"Кабинет вождя. Каждый ход даёт 7 очков действий: их тратят в правительственных экранах. Затем «Следующий ход» на экране экономики открывает событие хода, а ответ на него завершает ход. Кампания длится {EndingGate.LastMove} ходов.\n")
            + Invariant($"Поражение — казна {N(EndingGate.BankruptMoney)} и ниже, бунт (популярность {EndingGate.RiotPopularity} и ниже при консервативном курсе) или переворот КГБ (лояльность {EndingGate.CoupLoyalty} и ниже).\n")
            + Head(Controls.Russian)
            + "• <b>Экономика</b> — деньги, доход, заводы, влияние, новости и следующий ход.\n"
            + "• <b>Верховный совет</b> — министры, социальная политика, реформы и парламент.\n"
            + "• <b>КГБ</b> — лояльность, подарки, секретные проекты и наёмники.\n"
            + "• <b>Китай, Россия, Южная Корея</b> — сделки с партнёрами, при либеральном курсе с хода 4.\n"
            + "• <b>Карта мира</b> — движение неприсоединения, при демократическом социализме с хода 7.\n"
            + "• <b>Платформы</b> секретных проектов встают над столицей после первого шага; готовый проект запускают с платформы — это победа.\n"
            + "• <b>Страна</b> — деньги, популярность, три влияния и лояльность КГБ; опасная цифра помечена знаком ⚠, словом «опасность» и красным, её панель говорит, чем это кончится и как это исправить.\n"
            + "• <b>Меню (Esc)</b> — продолжить, справка, хроника, выход в главное меню; если за ход уже что-то потрачено, игра сперва скажет, что не сохранено.\n"
            + "После ответа на событие — итоги хода: каждая изменившаяся цифра, было → стало, с причинами и опасностями; хроника хранит итоги каждого хода.\n"
            + "Задержите указатель на кнопке — панель покажет, что она стоит и что даст.\n"
            + Invariant($"Игра сохраняется в конце каждого хода; сохранения последних {SaveHistory.Kept} ходов лежат в папке history рядом с DB.txt, и «Прежние ходы…» в главном меню возвращает игру к любому из них.\n")
            + Head(Keys.Russian) + "F1 — справка; Esc — закрыть справку или экран, на главном экране — меню кампании; F11 или Alt+Enter — полный экран; M — музыка и звуки кнопок; N — только звуки; F2 — озвучивание (или запуск с --speech): экран, кнопка или цифра в рамке и её панель читаются вслух, любая клавиша прерывает.\n"
            + "Tab и Shift+Tab, стрелки — рамка по кнопкам и цифрам экрана (деньги, места, влияние, строки хроники), с панелью; Enter или Пробел — нажать кнопку в рамке (без рамки — единственную кнопку итога); на итогах хода и концовке Enter всегда идёт дальше. Мышь убирает рамку. Геймпад: крестовина или стик — рамка, A — нажать, B — назад, Start — меню на главном экране, иначе Enter.",
            Head(Purpose.English)
            + Invariant($"The leader's office. Every move brings 7 action points to spend in the government's screens. Then \"Next move\" on the economy screen opens the move's event, and its answer ends the move. The campaign lasts {EndingGate.LastMove} moves.\n")
            + Invariant($"Defeat: a treasury of {N(EndingGate.BankruptMoney)} or less, a riot (popularity {EndingGate.RiotPopularity} or less on the conservative course) or a KGB coup (loyalty {EndingGate.CoupLoyalty} or less).\n")
            + Head(Controls.English)
            + "• <b>Economy</b>: money, income, factories, influence, news and the next move.\n"
            + "• <b>Supreme Council</b>: ministers, social policy, reforms and the parliament.\n"
            + "• <b>KGB</b>: loyalty, gifts, secret projects and mercenaries.\n"
            + "• <b>China, Russia, South Korea</b>: deals with the partners, on the liberal course from move 4.\n"
            + "• <b>World map</b>: the non-aligned movement, under democratic socialism from move 7.\n"
            + "• The secret projects' <b>platforms</b> rise over the capital after the first step; a complete project is launched from its platform, and that is a victory.\n"
            + "• <b>The country</b>: money, popularity, the three influences and KGB loyalty; a figure in danger is marked with ⚠, the word \"danger\" and red; its panel says which loss and what turns it back.\n"
            + "• <b>Menu (Esc)</b>: resume, help, the chronicle, quit to the main menu; when this move has already spent something, the game first says what is not saved.\n"
            + "After the answer comes the move's report: every figure that changed, before → after, with its causes and dangers; the chronicle keeps every report.\n"
            + "Rest the pointer on a button: a panel tells what it costs and what it does.\n"
            + Invariant($"The game is saved at the end of every move; the saves of the last {SaveHistory.Kept} moves are kept in the folder history beside DB.txt, and \"Earlier moves…\" in the main menu takes the game back to any of them.\n")
            + Head(Keys.English) + "F1 help; Esc closes the help or the screen, on the main screen the campaign menu; F11 or Alt+Enter full screen; M music and button sounds; N button sounds only; F2 speech (or start with --speech): the screen, the button or figure in the ring and its panel are read aloud, any key cuts it short.\n"
            + "Tab and Shift+Tab, the arrows move the ring among the buttons and the screen's figures (money, seats, influence, the chronicle's rows), with its panel; Enter or Space press the button in the ring (with no ring, the only button of a result); on a report or an ending Enter always goes on. The mouse hides the ring. Gamepad: d-pad or left stick the ring, A presses, B back, Start the menu on the main screen, else Enter."));

    public static readonly HelpPage Dashboard = new(
        new("Экономика", "The economy"),
        new(
            Head(Purpose.Russian)
            + "Казна, доход и заводы страны, иностранное влияние и новости хода. Отсюда начинается следующий ход.\n"
            + Head(Controls.Russian)
            + Invariant($"• <b>Построить</b> иностранную фабрику: {OurDevice.ForeignFactoryPrice} денег и 1 очко действий, только при либеральном курсе; +{OurDevice.ForeignFactoryYield} к доходу каждый ход, +{OurDevice.ForeignFactoryInfluence} к влиянию страны-партнёра.\n")
            + Invariant($"• <b>Построить</b> свой завод: {OurDevice.OwnFactoryPrice} денег и 1 очко действий при любом курсе. Фабрика танков даёт +{OurDevice.TankFactoryYield} к доходу, IT компания дохода не даёт; оба можно перенести за границу на карте мира.\n")
            + "• <b>Следующий ход</b> открывает событие хода; <b>Хроника</b> — графики кампании по ходам и её события.\n"
            + "В скобках после денег — доход, который добавит конец хода; наведите указатель на строку денег, чтобы увидеть его слагаемые.\n"
            + Invariant($"Влияние от {OurDevice.DriftStart} растёт само: +1 за ход, выше {OurDevice.FastDriftAbove} — +2. 100 у кого-то к концу кампании — поражение.\n")
            + Head(Keys.Russian) + "Esc — назад; F1 — справка; F11 или Alt+Enter — полный экран; M — музыка. " + RingKeysRussian,
            Head(Purpose.English)
            + "The country's treasury, income and factories, the foreign influence and the move's news. The next move starts here.\n"
            + Head(Controls.English)
            + Invariant($"• <b>Build</b> a foreign factory: {OurDevice.ForeignFactoryPrice} money and 1 action point, on the liberal course only; +{OurDevice.ForeignFactoryYield} income every move, +{OurDevice.ForeignFactoryInfluence} to the partner's influence.\n")
            + Invariant($"• <b>Build</b> our own works: {OurDevice.OwnFactoryPrice} money and 1 action point on any course. A tank factory brings +{OurDevice.TankFactoryYield} income, an IT company no income; both can be moved abroad on the world map.\n")
            + "• <b>Next move</b> opens the move's event; <b>Chronicle</b> shows the campaign's charts by move and its events.\n"
            + "Rest the pointer on the money line to see the income the end of move adds, term by term.\n"
            + Invariant($"From {OurDevice.DriftStart} an influence grows by itself: +1 a move, above {OurDevice.FastDriftAbove} +2. Anyone at 100 when the campaign ends is defeat.\n")
            + Head(Keys.English) + "Esc back; F1 help; F11 or Alt+Enter full screen; M music. " + RingKeysEnglish));

    public static readonly HelpPage Countries = new(
        new("Страна-партнёр", "A partner country"),
        new(
            Head(Purpose.Russian)
            + "Сделки с Китаем, Россией или Южной Кореей — только при либеральном курсе, с хода 4. Каждая сделка стоит 1 очко действий и не стоит денег.\n"
            + Head(Controls.Russian)
            + Invariant($"• <b>Беспроцентный кредит</b>: +{ChooseUserCountries.LoanMoney} денег и +{ChooseUserCountries.LoanInfluence} к влиянию этой страны. Возвращать не нужно.\n")
            + Invariant($"• <b>Посольство</b>: +{ChooseUserCountries.EmbassyInfluence} к влиянию этой страны, {N(ChooseUserCountries.EmbassyOthersInfluence)} к влиянию каждой из двух других.\n")
            + Invariant($"• <b>Частные заводы</b>: первая фабрика этой страны даром и +{ChooseUserCountries.FactoriesInfluence} к её влиянию.\n")
            + Invariant($"Влияние — и сила, и угроза: от {OurDevice.DriftStart} оно растёт само каждый ход, а 100 у кого-то к концу кампании — поражение.\n")
            + Head(Keys.Russian) + "Esc — назад; F1 — справка. " + RingKeysRussian,
            Head(Purpose.English)
            + "Deals with China, Russia or South Korea, on the liberal course only, from move 4. Every deal costs 1 action point and no money.\n"
            + Head(Controls.English)
            + Invariant($"• <b>Interest-free loan</b>: +{ChooseUserCountries.LoanMoney} money and +{ChooseUserCountries.LoanInfluence} to this country's influence. It is never paid back.\n")
            + Invariant($"• <b>Embassy</b>: +{ChooseUserCountries.EmbassyInfluence} to this country's influence, {N(ChooseUserCountries.EmbassyOthersInfluence)} to each of the other two.\n")
            + Invariant($"• <b>Private factories</b>: this country's first factory for free and +{ChooseUserCountries.FactoriesInfluence} to its influence.\n")
            + Invariant($"Influence is strength and danger at once: from {OurDevice.DriftStart} it grows by itself every move, and anyone at 100 when the campaign ends is defeat.\n")
            + Head(Keys.English) + "Esc back; F1 help. " + RingKeysEnglish));

    public static readonly HelpPage Event = new(
        new("Событие хода", "The move's event"),
        new(
            Head(Purpose.Russian)
            + "Каждый ход приносит событие. Ответ меняет страну и показывает итог; кнопка под итогом завершает ход. В тихий ход итоги хода видны сразу, и одна кнопка завершает его. Ответы первых ходов выбирают курс развития, а он открывает и закрывает части игры.\n"
            + Head("Конец хода")
            + "• доход добавляется к казне, очков действий снова 7;\n"
            + Invariant($"• популярность: +1 за каждый уровень социальной политики, {N(OurDevice.EarlyMovePopularity)} в ходы 0–{OurDevice.LastEarlyMove}; министры добавляют своё;\n")
            + Invariant($"• лояльность КГБ {N(OurDevice.KgbLoyaltyPerMove)}; иностранное влияние от {OurDevice.DriftStart} растёт само;\n")
            + "• игра сохраняется.\n"
            + Head(Keys.Russian) + "1, 2, 3 — ответ; Enter или Пробел — единственная кнопка (итог, конец игры); F1 — справка. " + RingKeysRussian,
            Head(Purpose.English)
            + "Every move brings an event. An answer changes the country and shows its result; the button under the result ends the move. A quiet move shows the move's report at once, and its one button ends it. The answers of the first moves choose the course of development, which opens and closes whole parts of the game.\n"
            + Head("The end of the move")
            + "• the income goes to the treasury, and there are 7 action points again;\n"
            + Invariant($"• popularity: +1 for every level of social policy, {N(OurDevice.EarlyMovePopularity)} in moves 0–{OurDevice.LastEarlyMove}; the ministers add theirs;\n")
            + Invariant($"• KGB loyalty {N(OurDevice.KgbLoyaltyPerMove)}; a foreign influence from {OurDevice.DriftStart} grows by itself;\n")
            + "• the game is saved.\n"
            + Head(Keys.English) + "1, 2, 3 answer; Enter or Space press the only button (a result, an ending); F1 help. " + RingKeysEnglish));

    public static readonly HelpPage Council = new(
        new("Верховный совет", "The Supreme Council"),
        new(
            Head(Purpose.Russian)
            + Invariant($"Внутренняя политика: министры, социальная политика, реформы и парламент из {SCMinistery.MemberParliamentConst} мест.\n")
            + Head(Controls.Russian)
            + Invariant($"• <b>Социальная политика</b>: сменить уровень — {SCMinistery.LevelPrice} денег и 1 очко действий; каждый уровень −1 к доходу и +1 к популярности в конце хода.\n")
            + Invariant($"• <b>Реформы</b>: {SCMinistery.ReformPrice} денег ({SCMinistery.CheapReformPrice} при соц. министре «Сторонник информатизации») и 1 очко действий; сразу +{SCMinistery.ReformPopularity} популярности, затем +{OurDevice.ReformYield} к доходу каждый ход. Политические проходят по отметке «Социальные реформы», социальные — по отметке «Политические реформы».\n")
            + "• <b>Министерские портфели</b>: нажмите на портрет, затем на кандидата; назначение — 1 очко действий.\n"
            + Invariant($"• <b>Выборы</b>: {SCMinistery.ElectionPrice} денег и 1 очко действий, даже в долг. <b>Подкуп</b>: {SCMinistery.BribePrice} денег и 1 очко. <b>Запугивание</b>: 1 очко, лояльность КГБ от {SCMinistery.IntimidationLoyality} (−{SCMinistery.IntimidationLoyaltyPrice}), −{SCMinistery.IntimidationPopularity} популярности. Оба сразу рисуют парламент заново; где места решает популярность, лояльных на {SCMinistery.SeatsGained} больше, чем она даёт.\n")
            + "Лояльные места не пропускают реформ. Выборы по календарю — в ходы 4 и 9; с хода 6 состав решает курс.\n"
            + Head(Keys.Russian) + "Esc — назад; F1 — справка. " + RingKeysRussian,
            Head(Purpose.English)
            + Invariant($"Home affairs: the ministers, social policy, reforms and the parliament of {SCMinistery.MemberParliamentConst} seats.\n")
            + Head(Controls.English)
            + Invariant($"• <b>Social policy</b>: changing a level takes {SCMinistery.LevelPrice} money and 1 action point; each level is −1 income and +1 popularity at each end of move.\n")
            + Invariant($"• <b>Reforms</b>: {SCMinistery.ReformPrice} money ({SCMinistery.CheapReformPrice} with the \"Supporter of informatization\" as social minister) and 1 action point; +{SCMinistery.ReformPopularity} popularity at once, then +{OurDevice.ReformYield} income every move. The political ones pass on the \"Social reforms\" mark, the social ones on the \"Political reforms\" mark.\n")
            + "• <b>Ministeries</b>: click a portrait, then a candidate; an appointment takes 1 action point.\n"
            + Invariant($"• <b>Election</b>: {SCMinistery.ElectionPrice} money and 1 action point, even into debt. <b>Bribe</b>: {SCMinistery.BribePrice} money and 1 point. <b>Intimidation</b>: 1 point, KGB loyalty {SCMinistery.IntimidationLoyality} or more (−{SCMinistery.IntimidationLoyaltyPrice}), −{SCMinistery.IntimidationPopularity} popularity. Both draw the parliament anew at once; where popularity decides the seats, with {SCMinistery.SeatsGained} loyal seats more than it gives.\n")
            + "Loyal seats let no reform through. Calendar elections in moves 4 and 9; from move 6 the course decides the seats.\n"
            + Head(Keys.English) + "Esc back; F1 help. " + RingKeysEnglish));

    public static readonly HelpPage Kgb = new(
        new("КГБ", "The KGB"),
        new(
            Head(Purpose.Russian)
            + Invariant($"Лояльность тайной полиции, секретные проекты и наёмники. Лояльность падает на {-OurDevice.KgbLoyaltyPerMove} каждый ход; при {EndingGate.CoupLoyalty} и ниже грозит переворот (кроме демократического социализма). Каждое действие здесь стоит 1 очко действий.\n")
            + Head(Controls.Russian)
            + Invariant($"• <b>Подарки</b>: {Gift(0).Price}, {Gift(1).Price}, {Gift(2).Price} денег за +{Gift(0).Loyalty}, +{Gift(1).Loyalty}, +{Gift(2).Loyalty} лояльности; очко действий уходит, даже если денег не хватило.\n")
            + Invariant($"• <b>Секретные проекты</b>: шаг — {KGBMinistery.ProjectStepPrice} денег, только при консервативном курсе после доклада КГБ. {KGBMinistery.ProjectSteps} шагов — проект готов, второй закрывается; готовый проект запускают с его платформы на главном экране — победа.\n")
            + Invariant($"• <b>Наёмники</b>: {MercenariesScript.HireCount} бойцов за {MercenariesScript.HirePrice} денег. Война — от {MercenariesScript.SmallestForce} бойцов; шанс {Zone(0).WinningRolls}, {Zone(1).WinningRolls} или {Zone(2).WinningRolls} из {WarZone.RollCount} (от {AnimAfterBattleScript.FirstBonusForce} бойцов +1, от {AnimAfterBattleScript.SecondBonusForce} +2). Победа: +{Zone(0).Money}, +{Zone(1).Money} или +{Zone(2).Money} денег и −{Zone(0).Lost}, −{Zone(1).Lost} или −{Zone(2).Lost} бойцов; поражение губит всех.\n")
            + Head(Keys.Russian) + "Esc — назад; после боя Enter или Esc — обратно; в окне проекта Enter — запуск, Esc — продолжить игру; F1 — справка. " + RingKeysRussian,
            Head(Purpose.English)
            + Invariant($"The secret police's loyalty, the secret projects and the mercenaries. Loyalty falls by {-OurDevice.KgbLoyaltyPerMove} every move; at {EndingGate.CoupLoyalty} or less a coup looms (not under democratic socialism). Every action here costs 1 action point.\n")
            + Head(Controls.English)
            + Invariant($"• <b>Gifts</b>: {Gift(0).Price}, {Gift(1).Price}, {Gift(2).Price} money for +{Gift(0).Loyalty}, +{Gift(1).Loyalty}, +{Gift(2).Loyalty} loyalty; the action point goes even when the money falls short.\n")
            + Invariant($"• <b>Secret projects</b>: a step is {KGBMinistery.ProjectStepPrice} money, on the conservative course only, after the KGB's report. {KGBMinistery.ProjectSteps} steps complete a project and close the other; a complete project is launched from its platform on the main game screen, a victory.\n")
            + Invariant($"• <b>Mercenaries</b>: {MercenariesScript.HireCount} fighters for {MercenariesScript.HirePrice} money. A war takes {MercenariesScript.SmallestForce} fighters or more; odds {Zone(0).WinningRolls}, {Zone(1).WinningRolls} or {Zone(2).WinningRolls} in {WarZone.RollCount} (from {AnimAfterBattleScript.FirstBonusForce} fighters +1, from {AnimAfterBattleScript.SecondBonusForce} +2). A victory: +{Zone(0).Money}, +{Zone(1).Money} or +{Zone(2).Money} money and −{Zone(0).Lost}, −{Zone(1).Lost} or −{Zone(2).Lost} fighters; a defeat loses them all.\n")
            + Head(Keys.English) + "Esc back; after a battle Enter or Esc go back; in the project window Enter launches, Esc goes on with the game; F1 help. " + RingKeysEnglish));

    public static readonly HelpPage WorldMap = new(
        new("Карта мира", "The world map"),
        new(
            Head(Purpose.Russian)
            + Invariant($"Под демократическим социализмом, с хода 7: движение неприсоединения из {WorldMapScript.CountryCount} стран и его война против великих держав.\n")
            + Head(Controls.Russian)
            + Invariant($"• <b>Создать движение</b>: {WorldMapScript.MovementPrice} денег и 1 очко действий.\n")
            + Invariant($"• <b>Субсидии</b>: {WorldMapScript.SubsidyPrice} денег, +{WorldMapScript.InfluenceGain} к влиянию на страну. <b>Перенос производства</b>: наша фабрика танков (если их нет — IT компания), +{WorldMapScript.InfluenceGain} к влиянию. Оба действуют и без очков действий; с очком тратят его.\n")
            + Invariant($"• <b>Экономический пакт</b>: от {WorldMapScript.PactInfluence} влияния, распадается на {WorldMapScript.PactLapse}. <b>Военный союз</b>: от {WorldMapScript.AllianceInfluence}, распадается на {WorldMapScript.AllianceLapse}; страна вступает в движение. Без очков действий не действуют; с очком тратят его, даже если договора нет.\n")
            + Invariant($"• <b>Война</b>: с {WorldMapScript.MembersForWar} союзниками. Каждый конец хода +{WorldMapScript.WarProgressPerMove} к её ходу, события войны — больше или меньше; на {EndingGate.WonWar} — победа.\n")
            + Head(Keys.Russian) + "Esc — назад; F1 — справка. " + RingKeysRussian,
            Head(Purpose.English)
            + Invariant($"Under democratic socialism, from move 7: the non-aligned movement of {WorldMapScript.CountryCount} countries and its war against the great powers.\n")
            + Head(Controls.English)
            + Invariant($"• <b>Found the movement</b>: {WorldMapScript.MovementPrice} money and 1 action point.\n")
            + Invariant($"• <b>Subsidies</b>: {WorldMapScript.SubsidyPrice} money, +{WorldMapScript.InfluenceGain} influence on the country. <b>Transfer production</b>: one of our tank factories (an IT company when there are none), +{WorldMapScript.InfluenceGain} influence. Both work without action points too; with a point left they spend it.\n")
            + Invariant($"• <b>Economic pact</b>: from an influence of {WorldMapScript.PactInfluence}, lapses at {WorldMapScript.PactLapse}. <b>Military alliance</b>: from {WorldMapScript.AllianceInfluence}, lapses at {WorldMapScript.AllianceLapse}; the country joins the movement. They do nothing without action points; with a point left they spend it, treaty or not.\n")
            + Invariant($"• <b>War</b>: with {WorldMapScript.MembersForWar} allies. Every end of move adds {WorldMapScript.WarProgressPerMove} to its progress, the war's events more or less; at {EndingGate.WonWar} we win.\n")
            + Head(Keys.English) + "Esc back; F1 help. " + RingKeysEnglish));

    /// <summary>The focus ring's keys, told on every page after its own keys; the main page tells them in full.</summary>
    private const string RingKeysRussian = "Tab, стрелки — рамка, она встаёт и на цифры экрана; Enter, Пробел — нажать кнопку в рамке; F2 — озвучивание.";
    private const string RingKeysEnglish = "Tab, arrows: the ring, which stops on the screen's figures too; Enter, Space press the button in the ring; F2 speech.";

    private static string Head(string text) => RichText.Bold(RichText.Coloured(Theme.Gold, text)) + "\n";

    /// <summary>A figure as the panels write it, with a true minus sign.</summary>
    private static string N(int value) => PanelText.Number(value);

    private static Gift Gift(int index) => KGBMinistery.Gifts[index];

    private static WarZone Zone(int index) => MercenariesScript.Zones[index];
}
