namespace HermitRepublic.Tests.Desktop;

/// <summary>The tests of the builds a player downloads share one run of tools/package.sh.</summary>
[CollectionDefinition(Name)]
public sealed class PackagesCollection : ICollectionFixture<Packages>
{
    public const string Name = "The builds a player downloads";
}
