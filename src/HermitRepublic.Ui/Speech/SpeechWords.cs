namespace HermitRepublic.Ui.Speech;

/// <summary>The few words speech says of itself and of what the ring is on, in the game's language.</summary>
/// <param name="On">Said when speech is turned on.</param>
/// <param name="Off">Said as it is turned off.</param>
/// <param name="Missing">Shown and logged once when no voice could be had; "{0}" is the system's reason.</param>
/// <param name="Chosen">Said after the caption of the chosen one of a row (an open tab).</param>
/// <param name="Refused">Said for a press the rules refuse, before its panel's reasons.</param>
public sealed record SpeechWords(string On, string Off, string Missing, string Chosen, string Refused);
