using Lib.Dbg;
using Newtonsoft.Json;

namespace Lib.Core;

/// <summary>Folders, text files and JSON files on the device.</summary>
public static class IOUtils
{
    public static void CreateFolder(string folder) => Directory.CreateDirectory(folder);

    public static void CreateFolders(string path, bool absolute) => CreateFolder(absolute ? "/" + path.TrimStart('/') : path);

    /// <summary>Empties the folder; the folder itself stays.</summary>
    public static void DeleteFolder(string folderName)
    {
        foreach (var file in Directory.GetFiles(folderName))
            File.Delete(file);
        foreach (var folder in Directory.GetDirectories(folderName))
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>Copies the folder's own files, not its subfolders. A failure is logged and ends the copy.</summary>
    public static void CopyAllFiles(string sourceDir, string targetDir, bool createTarget, bool overwriteExisting)
    {
        try
        {
            if (createTarget)
                CreateFolder(targetDir);
            foreach (var file in Directory.GetFiles(sourceDir))
                File.Copy(file, Path.Combine(targetDir, Path.GetFileName(file)), overwriteExisting);
        }
        catch (Exception error)
        {
            Log.Error("IOUtils.CopyAllFiles() exception: " + error.Message);
        }
    }

    public static void Save(string text, string filename) => File.WriteAllText(filename, text);

    public static bool IsDirectory(string path) => File.GetAttributes(path).HasFlag(FileAttributes.Directory);

    public static string Serialize<T>(T obj) => JsonConvert.SerializeObject(obj, Formatting.Indented);

    public static void Serialize<T>(T obj, string filename)
    {
        try
        {
            Save(Serialize(obj), filename);
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
        }
    }

    /// <summary>A missing file is no error: it gives nothing and no message.</summary>
    public static T? Deserialize<T>(string path, out string? errorMessage)
    {
        errorMessage = null;
        try
        {
            return File.Exists(path) ? JsonConvert.DeserializeObject<T>(File.ReadAllText(path)) : default;
        }
        catch (Exception error)
        {
            errorMessage = error.Message;
            Log.Error(errorMessage);
            return default;
        }
    }
}
