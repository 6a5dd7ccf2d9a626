using System.Text;
using HexFleet.Data.Logging;
using HexFleet.Data.Tables;

namespace HexFleet.Shell.Services;

/// <summary>
/// Copies the new and changed files of the package's update folder into the writable folder, one a frame, going by
/// the version list of each. It starts by itself on any node that carries it.
/// </summary>
public sealed class ResUpdate : Component
{
    public const string VERSION_FILE = "version.txt";

    readonly OrderedDictionary<string, string> LocalResVersion = [];
    readonly OrderedDictionary<string, string> ServerResVersion = [];
    readonly Queue<string> NeedDownFiles = [];
    bool NeedUpdateLocalVersionFile;

    static string SERVER_RES_URL => new Uri(Path.GetFullPath(Storage.DataPath + "/assets/update/")).AbsoluteUri;
    static string LOCAL_RES_PATH => Storage.WritablePath + "/res/";
    static string LOCAL_RES_URL => new Uri(Path.GetFullPath(LOCAL_RES_PATH)).AbsoluteUri;

    /// <summary>Adds each line of the form "name,version". A name given twice throws.</summary>
    public static void ParseVersionFile(string content, IDictionary<string, string> versions)
    {
        foreach (var line in content.Split('\n'))
        {
            if (line.Split(',') is not [var name, var version])
                continue;
            if (StaysInFolder(name))
                versions.Add(name, version);
            else
                LogUtils.Error("Skipped a name that leaves the update folder: " + name);
        }
    }

    protected override void Started() =>
        FetchVersions(
            LOCAL_RES_URL,
            LocalResVersion,
            () =>
                FetchVersions(
                    SERVER_RES_URL,
                    ServerResVersion,
                    () =>
                    {
                        CompareVersion();
                        DownLoadRes();
                    }
                )
        );

    static IEnumerator DownLoad(string url, HandleFinishDownload? finishFun)
    {
        yield return null;
        byte[]? answer;
        try
        {
            answer = Web.GetBytes(url);
        }
        catch (Exception failure) when (Storage.IsFileFailure(failure))
        {
            answer = null;
        }
        finishFun?.Invoke(answer);
    }

    /// <summary>A list that cannot be fetched counts as empty.</summary>
    void FetchVersions(string folderUrl, IDictionary<string, string> versions, Action then) =>
        StartRoutine(
            DownLoad(
                folderUrl + VERSION_FILE,
                answer =>
                {
                    ParseVersionFile(LoadFileHelper.Decode(answer, Encoding.UTF8), versions);
                    then();
                }
            )
        );

    void CompareVersion()
    {
        foreach (var (name, version) in ServerResVersion)
        {
            if (LocalResVersion.GetValueOrDefault(name) != version)
                NeedDownFiles.Enqueue(name);
        }
        NeedUpdateLocalVersionFile = NeedDownFiles.Count > 0;
    }

    void DownLoadRes()
    {
        if (!NeedDownFiles.TryDequeue(out var name))
        {
            UpdateLocalVersionFile();
            return;
        }
        var url = SERVER_RES_URL + string.Join('/', name.Split('/').Select(Uri.EscapeDataString));
        StartRoutine(
            DownLoad(
                url,
                answer =>
                {
                    if (answer is null)
                        KeepOldVersion(name);
                    else
                        ReplaceLocalRes(name, answer);
                    DownLoadRes();
                }
            )
        );
    }

    /// <summary>Leaves the file listed as it was, so that the next update tries it again.</summary>
    void KeepOldVersion(string name)
    {
        LogUtils.Error("Cannot fetch the update of " + name);
        if (LocalResVersion.TryGetValue(name, out var old))
            ServerResVersion[name] = old;
        else
            ServerResVersion.Remove(name);
    }

    void UpdateLocalVersionFile()
    {
        if (NeedUpdateLocalVersionFile)
            Storage.WriteText(
                LOCAL_RES_PATH + VERSION_FILE,
                string.Concat(ServerResVersion.Select(file => $"{file.Key},{file.Value}\n"))
            );
    }

    static void ReplaceLocalRes(string fileName, byte[] data) => Storage.WriteBytes(LOCAL_RES_PATH + fileName, data);

    // Judged by the rules of every system at once, since one list serves them all.
    static bool StaysInFolder(string name) =>
        !name.AsSpan().ContainsAny(":\\\0") && name.Split('/').All(step => step.Trim('.', ' ').Length > 0);
}
