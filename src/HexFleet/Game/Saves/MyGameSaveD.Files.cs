using System.Text.Json;
using HexFleet.Data.Json;
using HexFleet.Data.Logging;
using HexFleet.Data.Tables;
using HexFleet.Game.Account;
using HexFleet.Game.Saves.Records;
using HexFleet.Shell.Settings;

namespace HexFleet.Game.Saves;

// The save files: a record's JSON, enciphered, as hexadecimal text behind a byte-order mark.
public sealed partial class MyGameSaveD
{
    const int Attempts = 5;
    const string ByteOrderMark = "\uFEFF";

    /// <summary>The names of the files that start-up could not read. None is overwritten before it is moved aside.</summary>
    readonly HashSet<string> damagedFiles = [];

    /// <summary>Where this run has moved damaged files, by the name they had.</summary>
    readonly Dictionary<string, string> setAside = [];

    /// <summary>The files that could not be read at all, such as one of another user's: whole, maybe, but out of reach.</summary>
    readonly Dictionary<string, SaveTrouble> unreadable = [];

    /// <summary>Why the folder itself could not be listed; null when it could.</summary>
    SaveTrouble? folderTrouble;

    /// <summary>What the last save could not write, to try again.</summary>
    List<(string Path, string Text)> unwritten = [];

    /// <summary>The text that each file was last given this run, for a save folder made anew.</summary>
    readonly Dictionary<string, string> lastGiven = [];

    /// <summary>Whether files are being written: a save that makes the folder anew writes them all itself.</summary>
    bool isWriting;

    /// <summary>Whether the last save failed before it had a text to write: trying its files again writes nothing.</summary>
    bool isUnmade;

    /// <summary>The files of this run that held a whole account of the name they carry, as start-up read them.</summary>
    readonly HashSet<string> readWhole = [];

    /// <summary>What start-up read from each file that held an account, by the file's name.</summary>
    readonly Dictionary<string, FileRead> reads = [];

    /// <summary>How each account whose own files held it was read, by the account.</summary>
    readonly Dictionary<string, SaveReadReport> reports = [];

    /// <summary>
    /// The names of the files whose account was read otherwise than they were written, edited or of values that do not
    /// fit: each is moved aside as found before a save writes over it, so that nothing read otherwise is beyond recovery.
    /// </summary>
    readonly HashSet<string> asFound = [];

    /// <summary>Where this run has moved the files that were read otherwise, by the name they had.</summary>
    readonly Dictionary<string, string> keptAsFound = [];

    /// <summary>The number of the latest save that start-up found, or that this run made.</summary>
    long lastSerial;

    /// <summary>A file that held an account, what its check said, and what of it was read otherwise.</summary>
    sealed record FileRead(string Name, MySavePlayer Record, SaveCheckOutcome Check);

    static string desEncryptKey => BuildSettings.Current.SaveKey;

    /// <summary>Why the last save could not be written; null when it was, or before the first.</summary>
    public SaveTrouble? WriteTrouble { get; private set; }

    /// <summary>A save could not be written, the first time since one could: the player is told once for a run of them.</summary>
    public event Action<SaveTrouble>? WriteFailed;

    /// <summary>
    /// The saves began to fail, or were written again after failing: <see cref="WriteTrouble"/> came or went. Also where
    /// one of the two files came to hold the save, or ceased to.
    /// </summary>
    public event Action? WriteTroubleChanged;

    /// <summary>The save folder, with its closing slash.</summary>
    public string GetPath() => ApplicationPathUtil.storageDirectory + "/";

    /// <summary>The record in a file, which may also be plain JSON; null, and logged, when it holds none.</summary>
    public MySavePlayer? LoadMyGameData(string file)
    {
        var text = ReadAllText(file, out _);
        return text is null ? null : Parse(file, text)?.Record;
    }

    /// <summary>
    /// Why the account's own files cannot be read just now; null when they can, or when it has none. A backup that cannot
    /// be read beside a main file read whole does not stop the account: it logs in from the main file.
    /// </summary>
    public SaveTrouble? UnreadableTrouble(string account)
    {
        if (folderTrouble is not null)
            return folderTrouble;
        var (main, backup) = (SaveFileName.For(saveFileName, account), SaveFileName.For(saveBackFileName, account));
        var trouble =
            unreadable.GetValueOrDefault(main)
            ?? (readWhole.Contains(main) ? null : unreadable.GetValueOrDefault(backup));
        // The player hears of every file that he cannot log in from, not only of the first.
        string[] unread =
        [
            .. new[] { main, backup }.Where(name => unreadable.ContainsKey(name) || damagedFiles.Contains(name)),
        ];
        return trouble is not null && unread.Length > 1
            ? trouble with
            {
                Unread = [.. unread.Select(name => GetPath() + name)],
            }
            : trouble;
    }

    /// <summary>Why the account's backup could not be read, where it logs in from its main file all the same.</summary>
    public SaveTrouble? UnreadableBackup(string account) =>
        UnreadableTrouble(account) is null
            ? unreadable.GetValueOrDefault(SaveFileName.For(saveBackFileName, account))
            : null;

    /// <summary>Reads every file again if some could not be read before, and says whether the account's still cannot.</summary>
    public SaveTrouble? ReadAgainIfUnreadable(string account)
    {
        if (folderTrouble is not null || unreadable.Count > 0)
            Init();
        return UnreadableTrouble(account);
    }

    /// <summary>Where this run has moved the account's own damaged files; none when they were whole.</summary>
    public List<string> SetAsideFor(string account) =>
        [.. NamesOf(account).Select(setAside.GetValueOrDefault).OfType<string>()];

    /// <summary>Whether start-up found one of the account's files damaged, to be set aside at its next save.</summary>
    public bool HasDamagedFile(string account) => NamesOf(account).Any(damagedFiles.Contains);

    /// <summary>The paths of the account's two files, the save and its copy.</summary>
    public IEnumerable<string> FilesOf(string account) => NamesOf(account).Select(name => GetPath() + name);

    static string[] NamesOf(string account) =>
        [SaveFileName.For(saveFileName, account), SaveFileName.For(saveBackFileName, account)];

    /// <summary>Writes once more what the last save could not; true when nothing is left unwritten.</summary>
    public bool RetryUnwritten()
    {
        if (!isUnmade)
            Write(unwritten);
        return WriteTrouble is null;
    }

    /// <summary>
    /// Writes the files of this run's saves again where they went with the save folder, deleted or moved away while the
    /// game ran, and a write of something else, such as the settings, made it anew: the last save is back in it at once,
    /// not only at the next. What waits to be tried again is tried with them.
    /// </summary>
    public void WriteAgainWhereGone()
    {
        if (isWriting)
            return;
        var waiting = unwritten.Select(file => file.Path).ToHashSet();
        List<(string, string)> gone =
        [
            .. lastGiven
                .Where(file => waiting.Contains(file.Key) || !Storage.Exists(file.Key))
                .Select(file => (file.Key, file.Value)),
        ];
        if (gone.Count > 0)
            Write(gone);
    }

    /// <summary>
    /// Writes the account's files again as they are, the way a save replaces them, so that a folder or a file that takes
    /// no save is found as the player logs in, not at his first save after play that he would then lose. A damaged file
    /// is left for that save to set aside. What cannot be written counts as a failed save, and is not told here.
    /// </summary>
    /// <returns>Why the files cannot be written; null when they were, or when the account has none.</returns>
    /// <remarks>
    /// A folder in a file's place, and a backup that could not be read beside a whole main file, get the text of the
    /// other file: the one fails at once, as a save would, and the other is mended.
    /// </remarks>
    public SaveTrouble? WriteAgainAsTheyAre(string account)
    {
        List<(string Path, string? Text)> files = [];
        foreach (var path in FilesOf(account))
        {
            var name = Path.GetFileName(path);
            if (damagedFiles.Contains(name))
                continue;
            if (Storage.Exists(path) && !unreadable.ContainsKey(name))
                files.Add((path, ReadAllText(path, out _)));
            else if (Directory.Exists(path) || unreadable.ContainsKey(name))
                files.Add((path, null));
        }
        var whole = files.Select(file => file.Text).FirstOrDefault(text => text is not null);
        if (whole is not null)
            Write([.. files.Select(file => (file.Path, file.Text ?? whole))], tells: false);
        return WriteTrouble;
    }

    /// <summary>
    /// How the player's save was read, whole: how start-up read its file, with what reading its records against the
    /// tables found, each value read otherwise, the chapter kept and the rows that the tables lack.
    /// </summary>
    public SaveReadReport ReportOf(Player player)
    {
        var unread = player.Unread;
        var fitted = player.GetAllRoles().SelectMany(ship => ship.UnreadFit.Values);
        var equipment = unread
            .Equipment.Select(entry => entry.Stack.ClassId)
            .Union(fitted.Select(fitting => fitting.mySavePropertyData.ClassId))
            .Count();
        return (ReportFor(player.AcountName) ?? new(player.AcountName)) with
        {
            Fixes = [.. unread.Fixed],
            Otherwise = [.. unread.Otherwise],
            ChapterKept = unread.ChapterKept is { } kept && unread.ChapterPlayed is { } played ? (kept, played) : null,
            Unknown = new(unread.Ships.Count(), equipment, unread.Items.Count),
        };
    }

    /// <summary>How start-up read the account's save; null where none of its own files held it.</summary>
    public SaveReadReport? ReportFor(string account) =>
        reports.TryGetValue(account, out var report)
            ? report with
            {
                KeptAsFound = [.. NamesOf(account).Select(keptAsFound.GetValueOrDefault).OfType<string>()],
            }
            : null;

    /// <summary>
    /// Takes each account from the file that holds it as it was written: of two that pass their check, the one a later
    /// save wrote; a twin that fails its check beside one that passes is damaged. Where neither passes, the main file
    /// is read leniently, as files written before the check was kept always are. Files read otherwise than written are
    /// moved aside as found before the next save.
    /// </summary>
    void ChooseBetweenTwins()
    {
        var accounts = reads.Values.Select(read => read.Record.AcountName).Distinct().ToList();
        foreach (var account in accounts)
        {
            List<FileRead> own = [.. NamesOf(account).Select(reads.GetValueOrDefault).OfType<FileRead>()];
            if (own.Count == 0)
                continue;
            var verified = own.FindAll(read => read.Check == SaveCheckOutcome.Verified);
            var chosen =
                verified.Count > 0 ? verified.OrderByDescending(read => read.Record.MySaveSerial).First() : own[0];
            string? olderTwin = null;
            foreach (var other in own.Where(read => read != chosen))
            {
                if (verified.Count == 0)
                    continue;
                if (other.Check != SaveCheckOutcome.Verified)
                {
                    LogUtils.Error(
                        "The save file {0} does not pass its check, damaged or edited; the account is read from {1}, which does.",
                        other.Name,
                        chosen.Name
                    );
                    damagedFiles.Add(other.Name);
                }
                else if (other.Record.MySaveSerial < chosen.Record.MySaveSerial)
                {
                    LogUtils.Warn(
                        $"The save file {other.Name} holds save {other.Record.MySaveSerial}, and {chosen.Name} the "
                            + $"later save {chosen.Record.MySaveSerial}, which is read."
                    );
                    olderTwin = other.Name;
                }
            }
            // The values are those of the one file read, logged as play reads them: the other's are not in play.
            chosen.Record.SettleFixedBelowNone();
            chosen.Record.ReadFixes.ForEach(fix => LogFix(GetPath() + chosen.Name, fix));
            // A file that does not pass its check may be read otherwise than it was written, with nothing to tell it.
            if (chosen.Check != SaveCheckOutcome.Verified || chosen.Record.ReadFixes.Count > 0)
                KeepAsFound(account);
            // The store hands out the first record of the main list: it is the one chosen.
            var index = mySaveGameInfoList.FindIndex(record => record.AcountName == account);
            if (index >= 0)
                mySaveGameInfoList[index] = chosen.Record;
            reports[account] = new(account)
            {
                ReadFrom = chosen.Name,
                Checks = own.ToDictionary(read => read.Name, read => read.Check),
                Damaged = [.. NamesOf(account).Where(damagedFiles.Contains)],
                OlderTwin = olderTwin,
                Fixes = chosen.Record.ReadFixes,
            };
        }
    }

    /// <summary>
    /// Marks the account's files, as start-up found them, to be moved aside before a save writes over them: play reads
    /// them otherwise than they were written. A damaged one is set aside as such already.
    /// </summary>
    public void KeepAsFound(string account) =>
        asFound.UnionWith(NamesOf(account).Where(name => reads.ContainsKey(name) && !damagedFiles.Contains(name)));

    /// <summary>Null, and logged, when the file cannot be read; <paramref name="failure"/> then says why.</summary>
    string? ReadAllText(string filePath, out Exception? failure)
    {
        string? text = null;
        failure = Retry(
            () => text = LoadFileHelper.ReadAllText(filePath),
            afterFailure: () =>
            {
                LogUtils.Debug("读取文件失败:::" + filePath);
                LogUtils.Debug("尝试再次读取文件:::" + filePath);
            }
        );
        if (failure is not null)
            LogUtils.Error("读取文件失败:::{0}::::{1}", filePath, failure.Message);
        return text;
    }

    /// <summary>The account in a file's text, and what its check says; null, and logged, where it holds none.</summary>
    static FileRead? Parse(string file, string text)
    {
        if (text == "")
            LogUtils.Info("未找到对应的存档文件: " + file);
        try
        {
            List<ValueFix> fixes = [];
            var json = text.Contains('{') ? text : DesUtil.DesDecrypt(text, desEncryptKey);
            var check = SaveCheck.Verify(json);
            var record = JsonUtils.FromJsonFitting<MySavePlayer>(
                json,
                fixes,
                checksMembers: check != SaveCheckOutcome.Verified
            );
            if (!record.IsWhole)
                throw new JsonException("It is not a whole account.");
            if (check == SaveCheckOutcome.Failed)
                LogUtils.Warn($"The save file {file} fails its check: it was damaged or edited since it was written.");
            record.ReadFixes.AddRange(fixes);
            return new(Path.GetFileName(file), record, check);
        }
        catch (JsonException failure)
        {
            LogUtils.Error("The save file {0} is damaged: {1}", file, failure.Message);
            return null;
        }
    }

    /// <summary>
    /// Logs the values of the account's file that play reads otherwise than the file has them, once the tables have
    /// read its records, as the values that did not fit their fields are logged.
    /// </summary>
    public void LogReadOtherwise(string account, IEnumerable<OtherwiseRead> otherwise)
    {
        var file =
            GetPath() + (reports.GetValueOrDefault(account)?.ReadFrom ?? SaveFileName.For(saveFileName, account));
        foreach (var read in otherwise)
            LogRead(file, read.Field, read.Found, read.ReadAs, read.What, read.IsKept);
    }

    /// <summary>The one log of what a save file has and what was read in its place: see <see cref="SaveReadReport"/>.</summary>
    static void LogFix(string file, ValueFix fix)
    {
        if (fix.Kind == ValueFixKind.DoubledKey)
            LogUtils.Error(
                "The save file {0} names {1} twice; the first is read, the second, {2}, is not.",
                file,
                fix.Field,
                fix.Found
            );
        else
            LogRead(file, fix.Field, fix.Found, fix.ReadAs ?? "nothing");
    }

    /// <param name="what">What the value is, where the tables tell more than the file: a ship above her maximum.</param>
    /// <param name="isKept">Whether the save keeps the value as it was, so that nothing is lost: a warning, not an error.</param>
    static void LogRead(
        string file,
        string field,
        string found,
        string readAs,
        string? what = null,
        bool isKept = false
    )
    {
        var line =
            $"The save file {file} holds {found} for {field}{(what is null ? "" : $" ({what})")}, which is read as {readAs}"
            + (isKept ? " and saved as it was." : ".");
        if (isKept)
            LogUtils.Warn(line);
        else
            LogUtils.Error((object)line);
    }

    /// <summary>
    /// Replaces each file with its text, in one step, so a kill leaves the old text or the new. A failure is logged and
    /// kept, so the player hears of it and the game can try again.
    /// </summary>
    /// <param name="tells">False where the caller tells the player himself.</param>
    void Write(List<(string Path, string Text)> files, bool tells = true)
    {
        List<(string, string)> failed = [];
        List<string> written = [];
        SaveTrouble? trouble = null;
        foreach (var (path, text) in files)
        {
            lastGiven[path] = text;
            Exception? failure;
            isWriting = true;
            try
            {
                failure = Retry(() =>
                {
                    MoveAsideIfDamaged(path);
                    // A link that the player made, to keep the save elsewhere, stays: the file it names takes the save.
                    Storage.WriteText(LinkTarget(path) ?? path, ByteOrderMark + text);
                });
            }
            finally
            {
                isWriting = false;
            }
            if (failure is null)
            {
                written.Add(path);
                unreadable.Remove(Path.GetFileName(path));
                continue;
            }
            LogUtils.Error("写入文件失败:::{0}:::{1}", path, failure.Message);
            failed.Add((path, text));
            trouble ??= SaveTrouble.OfWrite(failure, path, GetPath());
        }
        var before = WriteTrouble;
        // A file that the last save wrote, and this write did not touch, still holds that save.
        written.AddRange(before?.Written.Where(path => !files.Exists(file => file.Path == path)) ?? []);
        if (trouble is not null)
            trouble = trouble with
            {
                Unwritten = failed.ConvertAll(file => file.Item1),
                Written = written,
                KeptIn = KeptAtRestart(written),
            };
        // Until a save is made again, no file written holds it.
        else if (isUnmade)
            trouble = before;
        (unwritten, WriteTrouble) = (failed, trouble);
        RaiseTroubleEvents(before, tells);
    }

    /// <summary>The save could not be made at all: the files stay as the last save left them.</summary>
    void FailToMake()
    {
        var before = WriteTrouble;
        (isUnmade, unwritten, WriteTrouble) = (true, [], SaveTrouble.OfMaking(GetPath()));
        RaiseTroubleEvents(before, tells: true);
    }

    /// <summary>Raises the events for a change of <see cref="WriteTrouble"/> from <paramref name="before"/>.</summary>
    void RaiseTroubleEvents(SaveTrouble? before, bool tells)
    {
        var trouble = WriteTrouble;
        // A run of failures is told once; a folder that another copy has taken since is news, in words of its own.
        var isNews =
            trouble is not null && (before is null || (trouble.IsHeldByAnotherCopy && !before.IsHeldByAnotherCopy));
        if (isNews && tells)
            WriteFailed?.Invoke(trouble!);
        if ((before is null) != (trouble is null) || (before?.KeptIn is null) != (trouble?.KeptIn is null))
            WriteTroubleChanged?.Invoke();
    }

    static string Encode(MySavePlayer record)
    {
        var json = SaveCheck.Seal(record);
        LogUtils.Info("  mySaveData: " + json);
        return DesUtil.DesEncrypt(json, desEncryptKey);
    }

    /// <returns>The last failure; null when an attempt succeeded.</returns>
    static Exception? Retry(Action fileOperation, Action? afterFailure = null)
    {
        Exception? last = null;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            try
            {
                fileOperation();
                return null;
            }
            catch (Exception failure) when (Storage.IsFileFailure(failure))
            {
                last = failure;
                afterFailure?.Invoke();
            }
        }
        return last;
    }

    string PathOf(string prefix, MySavePlayer record) => GetPath() + SaveFileName.For(prefix, record.AcountName);

    /// <summary>
    /// Which of the files written the next start-up reads: any, as each holds this save whole and of the two files the
    /// one a later save wrote is read.
    /// </summary>
    static string? KeptAtRestart(List<string> written) => written.FirstOrDefault();

    /// <summary>
    /// The records of one kind of file. Those under the name the game writes come before any stray copy. A file that
    /// cannot be read is neither loaded nor counted damaged: it may well read next time.
    /// </summary>
    List<MySavePlayer> LoadAll(string prefix)
    {
        List<MySavePlayer> own = [];
        List<MySavePlayer> copies = [];
        string[] files;
        try
        {
            files = Storage.List(GetPath());
        }
        catch (Exception failure) when (Storage.IsFileFailure(failure))
        {
            LogUtils.Error("读取存档文件夹失败:::{0}:::{1}", GetPath(), failure.Message);
            folderTrouble = SaveTrouble.OfFile(failure, GetPath(), GetPath(), reading: true);
            return [];
        }
        foreach (var file in files)
        {
            var name = Path.GetFileName(file);
            if (!name.StartsWith(prefix, StringComparison.Ordinal))
                continue;
            var text = ReadAllText(file, out var failure);
            if (failure is not null)
                unreadable[name] = SaveTrouble.OfFile(failure, file, GetPath(), reading: true);
            else if (Parse(file, text!) is not { } read)
                damagedFiles.Add(name);
            else if (name == SaveFileName.For(prefix, read.Record.AcountName))
            {
                own.Add(read.Record);
                readWhole.Add(name);
                reads[name] = read;
                lastSerial = Math.Max(lastSerial, read.Record.MySaveSerial);
            }
            else
                copies.Add(read.Record);
        }
        return [.. own, .. copies];
    }

    // Not done at start-up: a file that has another key may well load next time.
    void MoveAsideIfDamaged(string filePath)
    {
        var name = Path.GetFileName(filePath);
        if (damagedFiles.Contains(name) && Storage.Exists(filePath))
            setAside[name] = MoveAside(filePath, Storage.ShelfForDamaged(filePath));
        else if (asFound.Contains(name) && Storage.Exists(filePath))
            keptAsFound[name] = MoveAside(filePath, Storage.Shelf(filePath, "as-found"));
        damagedFiles.Remove(name);
        asFound.Remove(name);
    }

    /// <summary>
    /// Moves a file to its shelf and gives the shelf. A link is left in its place, for the save to write through to the
    /// file it names, and the shelf gets a copy of what that file held.
    /// </summary>
    static string MoveAside(string filePath, string shelf)
    {
        if (LinkTarget(filePath) is { } target)
            Storage.Copy(target, shelf);
        else
            Storage.Move(filePath, shelf);
        return shelf;
    }

    /// <summary>The file that a symbolic link finally names; null where the path is no link.</summary>
    static string? LinkTarget(string path)
    {
        var info = new FileInfo(path);
        return info.LinkTarget is null ? null : info.ResolveLinkTarget(returnFinalTarget: true)?.FullName;
    }

    void DeleteMainFile(MySavePlayer record)
    {
        var file = PathOf(saveFileName, record);
        lastGiven.Remove(file);
        if (Storage.Exists(file))
            Storage.Delete(file);
    }
}
