namespace HermitRepublic.Core;

/// <summary>The three posts of the government and the candidates' labels of each kind 1 to 3, by post.</summary>
public static class MinisterNames
{
    public static readonly LocalizedText[] Posts =
    [
        new("Министр КГБ", "KGB minister"),
        new("Премьер-министр", "Premier"),
        new("Социальный министр", "Social minister"),
    ];

    public static readonly LocalizedText[][] Kinds =
    [
        [new("Есть страсть к наркотикам", "Have a passion for drugs"), new("Хитрый кукловод", "Sly puppeteer"), new("Ставленник КГБ", "KGB henchman")],
        [new("Прагматик", "Pragmatist"), new("Сторонник жёсткого курса", "Hardliner"), new("Сторонник демократизации", "Supporter of democratization")],
        [new("Сторонник информатизации", "Supporter of informatization"), new("Ставленник бюрократии", "Henchman of the bureaucracy"), new("Налоговый гений", "Tax genius")],
    ];

    /// <summary>"Premier «Pragmatist»"; a kind outside 1 to 3 is a vacant post.</summary>
    public static LocalizedText Minister(int post, int kind) => kind is >= 1 and <= 3
        ? new LocalizedText(Posts[post].Russian + " «" + Kinds[post][kind - 1].Russian + "»", Posts[post].English + " “" + Kinds[post][kind - 1].English + "”")
        : new LocalizedText(Posts[post].Russian + " (пост пуст)", Posts[post].English + " (vacant)");
}
