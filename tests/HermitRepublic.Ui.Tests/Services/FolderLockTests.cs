/*
 * Checks that a folder lock admits one holder at a time and that disposing it lets the next one
 * in.
 */
using HermitRepublic.Ui.Services;

namespace HermitRepublic.Ui.Tests.Services;

public sealed class FolderLockTests
{
    [Fact]
    public void AHeldFolderIsRefusedToASecondHolderUntilTheFirstLetsGo()
    {
        var folder = Directory.CreateTempSubdirectory("hermit-lock-").FullName;
        try
        {
            var first = FolderLock.TryTake(folder, out var heldBefore);
            Assert.NotNull(first);
            Assert.False(heldBefore);

            Assert.Null(FolderLock.TryTake(folder, out var held));
            Assert.True(held);

            first.Dispose();
            // The using releases this lock as the try block ends, before the finally deletes the
            // folder.
            using var again = FolderLock.TryTake(folder, out held);
            Assert.NotNull(again);
            Assert.False(held);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
