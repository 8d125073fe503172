namespace HermitRepublic.Ui.Assets;

/// <summary>A picture, tune or font that the game asked for by path does not exist.</summary>
public sealed class ResourceNotFoundException(string path, string file)
    : Exception($"Missing resource \"{path}\" (looked for {file}).")
{
    public string ResourcePath { get; } = path;
}
