/*
 * Parses just enough of a program's header bytes for tests to check its processor, its macOS
 * signature and its Windows subsystem. Architectures picks the format from the leading magic bytes
 * and hands the machine number to that format's lookup, where an unknown number becomes
 * descriptive text instead of an exception. MachOSigned goes through the same Mach-O lookup, so
 * its architecture argument must be spelled as Architectures returns it. Nothing is kept between
 * calls.
 */
using System.Buffers.Binary;
using System.Text;

namespace HermitRepublic.Tests.Desktop;

/// <summary>Which processors a program or library is built for, read from its header: ELF, PE or Mach-O (thin or universal).</summary>
internal static class NativeBinary
{
    public static IReadOnlyList<string> Architectures(byte[] file)
    {
        if (file.Length > 0x14 && file.AsSpan(0, 4).SequenceEqual("\u007fELF"u8))
        {
            return [ElfMachine(BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x12)))];
        }

        if (file.Length > 0x40 && file[0] == 'M' && file[1] == 'Z')
        {
            // The four bytes at 0x3C hold the offset of the "PE\0\0" signature; the machine number
            // follows its four bytes, hence pe + 4.
            var pe = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(0x3C));
            return [PeMachine(BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(pe + 4)))];
        }

        if (file.Length > 8 && BinaryPrimitives.ReadUInt32LittleEndian(file) == 0xFEEDFACF)
        {
            return [MachOCpu(BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(4)))];
        }

        // A universal header is big-endian, unlike the slices inside it. Its entries of 20 bytes
        // start at 8, so the second processor is read at 28.
        if (file.Length > 8 && BinaryPrimitives.ReadUInt32BigEndian(file) == 0xCAFEBABE)
        {
            var count = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4));
            return [.. Enumerable.Range(0, count).Select(i => MachOCpu(BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(8 + (20 * i)))))];
        }

        return ["not a program: " + Encoding.ASCII.GetString(file, 0, Math.Min(4, file.Length))];
    }

    /// <summary>
    /// Whether the Mach-O program or library carries a code signature for the processor (of its
    /// slice, in a universal file): Apple silicon starts no unsigned code, not even signed ad hoc.
    /// </summary>
    public static bool MachOSigned(byte[] file, string architecture)
    {
        var offset = 0;
        if (BinaryPrimitives.ReadUInt32BigEndian(file) == 0xCAFEBABE)
        {
            var count = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4));
            // Entries start at 8 or later, so -1 can only mean that no slice matches.
            var slice = Enumerable.Range(0, count).Select(i => 8 + (20 * i))
                .FirstOrDefault(at => MachOCpu(BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at))) == architecture, -1);
            if (slice < 0)
            {
                return false;
            }

            offset = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(slice + 8));
        }

        if (BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(offset)) != 0xFEEDFACF
            || MachOCpu(BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(offset + 4))) != architecture)
        {
            return false;
        }

        const int codeSignature = 0x1D;
        var commands = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(offset + 16));
        // The load commands follow the 32-byte header of a 64-bit Mach-O; their number stands at
        // 16 within it.
        var at = offset + 32;
        for (var i = 0; i < commands; i++)
        {
            if (BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at)) == codeSignature)
            {
                return true;
            }

            // A command's size counts its own type and size fields, so adding it lands on the next
            // command.
            at += BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 4));
        }

        return false;
    }

    /// <summary>The Windows subsystem of a PE program: 2 opens only its own windows, 3 also a console.</summary>
    public static int PeSubsystem(byte[] file)
    {
        var pe = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(0x3C));
        // The optional header begins after the 4-byte signature and the 20-byte file header; the
        // subsystem stands 68 bytes into it, at pe + 92.
        return BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(pe + 24 + 68));
    }

    private static string ElfMachine(ushort machine) => machine switch
    {
        0x3E => "x64",
        0xB7 => "arm64",
        _ => $"ELF machine 0x{machine:X}",
    };

    private static string PeMachine(ushort machine) => machine switch
    {
        0x8664 => "x64",
        0xAA64 => "arm64",
        0x14C => "x86",
        _ => $"PE machine 0x{machine:X}",
    };

    private static string MachOCpu(int cpu) => cpu switch
    {
        0x0100000C => "arm64",
        0x01000007 => "x64",
        _ => $"Mach-O cpu 0x{cpu:X}",
    };
}
