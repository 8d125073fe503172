namespace HermitRepublic.Tests.Desktop;

/// <summary>
/// Tests that hear the game in real time: a sound server fed late by a starved game plays gaps, so
/// these run after every other test of the assembly, with nothing beside them.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AloneCollection
{
    public const string Name = "Heard in real time";
}
