/*
 * Takes the lock on a temporary folder twice over and checks that one holder at a time gets in.
 * TryTake answers in two ways that must agree: a lock object with the out flag false, or null with
 * the flag true when another holder has the folder. The second test first puts an odd thing at the
 * lock's name through OddFiles, then looks at the result with DataFile.
 */
using HermitRepublic.Ui.Services;
using HermitRepublic.Ui.Testing;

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
            // The flag variable still holds true from the refused call, so the check below also
            // proves that TryTake sets it back to false. The lock is disposed when the try block
            // ends, before the finally block deletes the folder.
            using var again = FolderLock.TryTake(folder, out held);
            Assert.NotNull(again);
            Assert.False(held);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public static TheoryData<string> Odd => [.. OddFiles.InsteadOfAFile];

    /// <summary>Whatever stands at the lock's name, the first copy takes the lock, a second is refused, and nothing a link points at is touched.</summary>
    [Theory]
    [MemberData(nameof(Odd))]
    public void AnOddThingAtTheLocksNameStillLetsOnlyOneCopyIn(string kind)
    {
        var folder = Directory.CreateTempSubdirectory("hermit-lock-").FullName;
        var outside = Directory.CreateTempSubdirectory("hermit-outside-").FullName;
        try
        {
            OddFiles.Place(Path.Combine(folder, FolderLock.FileName), kind, outside);
            var told = new List<string>();

            using var first = FolderLock.TryTake(folder, out var heldBefore, told.Add);
            // No listener is passed here, so the single message in the list comes from the first
            // call.
            var second = FolderLock.TryTake(folder, out var held);

            Assert.NotNull(first);
            Assert.False(heldBefore);
            Assert.Null(second);
            Assert.True(held);
            Assert.StartsWith("game.lock was ", Assert.Single(told), StringComparison.Ordinal);
            Assert.Equal(FileKind.File, DataFile.KindOf(Path.Combine(folder, FolderLock.FileName)));
            Assert.Null(OddFiles.OutsideChanged(outside));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(outside, recursive: true);
        }
    }
}
