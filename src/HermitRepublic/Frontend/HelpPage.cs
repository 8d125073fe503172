using HermitRepublic.Core;

namespace HermitRepublic.Frontend;

/// <summary>The help of one screen: its title and its page (rich text), in both languages.</summary>
public sealed record HelpPage(LocalizedText Title, LocalizedText Body);
