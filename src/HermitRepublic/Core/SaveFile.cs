using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Core;

/// <summary>PLACEHOLDER: the save file.</summary>
public static class SaveFile
{
    public static void Write(string path)
    {
    }

    public static void Load(string path, NoticeScreen notice)
    {
    }
}
