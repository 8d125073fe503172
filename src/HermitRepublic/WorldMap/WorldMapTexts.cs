using HermitRepublic.Core;

namespace HermitRepublic.WorldMap;

/// <summary>
/// Every text of the world map in both languages: the screen, its status lines and its hover
/// panels. A sentence is written whole, its figures in "{0}" slots.
/// </summary>
internal static class WorldMapTexts
{
    // The screen.
    public static readonly LocalizedText Caption = new("Карта мира", "World map");
    public static readonly LocalizedText Title = new("Движение неприсоединения", "Non-Aligned Movement");
    public static readonly LocalizedText CreateNote = new(
        "Создание движения стоит 500 денег и 1 очко действий. Затем страны привлекаются субсидиями, переносом производства и договорами.",
        "Founding the movement costs 500 money and 1 action point. Then the countries are won over with subsidies, moved production and treaties.");

    public static readonly LocalizedText Legend = new(
        "Заключённые договоры горят жёлтым и отмечены ✓. Задержите указатель на действии, чтобы узнать, что оно стоит и даёт.",
        "Treaties in force glow yellow and are marked ✓. Rest the pointer on an action to see what it costs and does.");

    public static readonly LocalizedText CreateMovement = new("Создать движение неприсоединения (-500)", "Create Non-Aligned Movement (-500)");

    /// <summary>The countries by their number 0 to 14, as their flags show them; said with each card's influence.</summary>
    public static readonly LocalizedText[] CountryNames =
    [
        new("Казахстан", "Kazakhstan"),
        new("Куба", "Cuba"),
        new("Венесуэла", "Venezuela"),
        new("Индонезия", "Indonesia"),
        new("Узбекистан", "Uzbekistan"),
        new("Иран", "Iran"),
        new("Ирак", "Iraq"),
        new("Киргизия", "Kyrgyzstan"),
        new("Таджикистан", "Tajikistan"),
        new("Сирия", "Syria"),
        new("Азербайджан", "Azerbaijan"),
        new("Индия", "India"),
        new("Бангладеш", "Bangladesh"),
        new("Шри-Ланка", "Sri Lanka"),
        new("Непал", "Nepal"),
    ];

    /// <summary>The captions of the four actions, by their number 0 to 3.</summary>
    public static readonly LocalizedText[] ActionLabels =
    [
        new("Предоставить субсидии", "Grant subsidies"),
        new("Перенести производство", "Transfer production"),
        new("Заключить экономический пакт", "Conclude an economic pact"),
        new("Заключить военный союз", "Conclude a military alliance"),
    ];

    /// <summary>
    /// On each action's plate, under its caption: what a press costs and does now ({0} the price of
    /// subsidies, {1} the influence gained, {2} the treaty's threshold).
    /// </summary>
    public static readonly LocalizedText[] ActionActs =
    [
        new("{0} денег и 1 очко: +{1} влияния", "{0} money, 1 point: +{1} influence"),
        new("1 завод и 1 очко: +{1} влияния", "1 factory, 1 point: +{1} influence"),
        new("1 очко: экономический пакт", "1 point: an economic pact"),
        new("1 очко: военный союз", "1 point: a military alliance"),
    ];

    /// <summary>Subsidies and a transfer act with no point left too, and then take none.</summary>
    public static readonly LocalizedText[] ActionActsWithoutPoint =
    [
        new("{0} денег, без очка: +{1} влияния", "{0} money, no point: +{1} influence"),
        new("1 завод, без очка: +{1} влияния", "1 factory, no point: +{1} influence"),
    ];

    /// <summary>The line under a treaty in force, the pact's and the alliance's.</summary>
    public static readonly LocalizedText[] TreatyInForce =
    [
        new("✓ Пакт заключён", "✓ Pact in force"),
        new("✓ Союз заключён", "✓ Alliance in force"),
    ];

    public static readonly LocalizedText ActionBelowThreshold = new("1 очко, ниже {2} ничего не даст", "1 point, changes nothing below {2}");
    public static readonly LocalizedText ActionTakesOnlyThePoint = new("1 очко, сейчас ничего не даст", "1 point, changes nothing now");
    public static readonly LocalizedText ActionDoesNothing = new("Сейчас ничего не даст", "Changes nothing now");

    public static readonly LocalizedText CardInfluence = new("Влияние на страну {0}/100", "Influence on country {0}/100");
    public static readonly LocalizedText Members = new("Число стран участниц {0}/15", "Members countries organisation {0}/15");
    public static readonly LocalizedText DeclareWar = new("Объявить войну великим державам", "Declare war on the great powers");
    public static readonly LocalizedText WarIsOn = new("Война идёт", "The war is on");

    // The movement's panel: where it stands, and the status lines under it.
    public static readonly LocalizedText NotCreated = new(
        "Мир поделён между великими державами, но пятнадцать стран ещё не выбрали сторону. Их можно собрать в движение под нашим началом.",
        "The world is divided between the great powers, but fifteen countries have not chosen a side yet. We can gather them into a movement under our lead.");

    public static readonly LocalizedText Created = new(
        "Субсидии и перенос производства поднимают влияние на страну; от 51 с ней можно заключить пакт, от 76 — военный союз. Девять союзников — и можно начинать войну.",
        "Subsidies and moved production raise the influence on a country; from 51 it signs a pact, from 76 a military alliance. With nine allies the war can begin.");

    public static readonly LocalizedText AtWar = new(
        "Война против великих держав началась. Каждый ход приближает победу, остальное решат события войны.",
        "The war against the great powers has begun. Every move brings victory closer; the events of the war decide the rest.");

    public static readonly LocalizedText Treasury = new("Казна: {0}", "Treasury: {0}");
    public static readonly LocalizedText Points = new("Очки действий: {0}", "Action points: {0}");
    public static readonly LocalizedText Factories = new("Заводы для переноса: {0}", "Factories to transfer: {0}");
    public static readonly LocalizedText Allies = new("Союзники: {0} из 9", "Allies: {0} of 9");
    public static readonly LocalizedText WarProgress = new("Ход войны: {0}/100", "War progress: {0}/100");

    // The hover panels: the door.
    public static readonly LocalizedText DoorLine = new(
        "Пятнадцать неприсоединившихся стран, движение под нашим началом и его война против великих держав.",
        "Fifteen non-aligned countries, a movement under our lead and its war against the great powers.");

    public static readonly LocalizedText DoorAtWar = new("Война идёт: {0}/{1}.", "The war is on: {0}/{1}.");
    public static readonly LocalizedText DoorAllies = new("Союзников: {0} из {1} для войны.", "Allies: {0} of {1} for the war.");
    public static readonly LocalizedText DoorNotCreated = new("Движение ещё не создано: {0} денег и 1 очко действий.", "The movement is not founded yet: {0} money and 1 action point.");

    // The founding.
    public static readonly LocalizedText CreateTitle = new("Создать движение неприсоединения", "Found the Non-Aligned Movement");
    public static readonly LocalizedText ListOpens = new("откроется список {0} стран", "the list of the {0} countries opens");
    public static readonly LocalizedText EventsFollow = new("с ближайших ходов пойдут события движения", "the movement's events follow in the coming moves");

    // The actions on a country.
    public static readonly LocalizedText Influence = new("Влияние на страну: {0}/100.", "Influence on the country: {0}/100.");
    public static readonly LocalizedText WorksGo = new("И ещё один наш завод: {0} {1}.", "And one of our own works: {0} {1}.");
    public static readonly LocalizedText NoWorks = new("нет своих заводов: ни фабрик танков, ни IT компаний", "no own works: no tank factories, no IT companies");
    public static readonly LocalizedText WorksWithoutPoints = new("Очков действий не осталось: действует и без них.", "No action points left: it works without them.");
    public static readonly LocalizedText InfluenceChange = new("влияние: {0}", "influence: {0}");
    public static readonly LocalizedText PactOpens = new("с ним можно заключить пакт", "a pact becomes possible");
    public static readonly LocalizedText AllianceOpens = new("с ним можно заключить военный союз", "a military alliance becomes possible");
    public static readonly LocalizedText PactInForce = new("Пакт действует: он распадётся, если влияние упадёт до {0}.", "The pact is in force: it lapses if the influence falls to {0}.");
    public static readonly LocalizedText AllianceInForce = new("Союз действует: он распадётся, если влияние упадёт до {0}.", "The alliance is in force: it lapses if the influence falls to {0}.");
    public static readonly LocalizedText PactAlready = new("пакт уже заключён", "the pact is in force already");
    public static readonly LocalizedText AllianceAlready = new("союз уже заключён", "the alliance is in force already");
    public static readonly LocalizedText PactWith = new("экономический пакт с этой страной", "an economic pact with this country");
    public static readonly LocalizedText JoinsMovement = new("страна вступит в движение: союзников {0}", "the country joins the movement: allies {0}");
    public static readonly LocalizedText WarCanBegin = new("можно будет начать войну", "the war can begin");
    public static readonly LocalizedText TreatyLapses = new("Договор распадётся, если влияние упадёт до {0}.", "The treaty lapses if the influence falls to {0}.");
    public static readonly LocalizedText TooLittleInfluence = new("влияние {0}, нужно от {1}", "the influence is {0}, it needs {1}");

    // The war.
    public static readonly LocalizedText WarTitle = new("Война против великих держав", "The war against the great powers");
    public static readonly LocalizedText WarAlreadyOn = new("Война уже идёт: {0}/{1}.", "The war is on already: {0}/{1}.");
    public static readonly LocalizedText WarBegins = new("начнётся война; список стран закроется", "the war begins; the list of countries closes");
    public static readonly LocalizedText WarEachMove = new(
        "ход войны {0}; события войны двигают его вперёд или назад; на {1} — победа", "war progress {0}; the war's events move it on or back; at {1} we win");
}
