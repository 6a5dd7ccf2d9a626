using HexFleet.Game.Account;
using HexFleet.Game.Saves;
using HexFleet.Shell.Analytics;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Settings;

namespace HexFleet.Shell.Startup;

/// <summary>Takes the account's name, loads or founds the account, and enters the home port.</summary>
public sealed partial class Login : BaseGui
{
    public const string GuiName = "LoginGui";

    const string GuideKey = "newerGuide";
    const float NoticeSeconds = 3;

    protected override string Music => "music_login";

    protected override void Started()
    {
        logintBtn.OnClick += EnterMainUI;
        myInputField.OnSubmit += () => Pointer.Click(logintBtn);
        AgeNoticeBtn.OnClick += ShowAgeNotice;
        guideBtn.OnValueChanged += OnGuideChange;
        myInputField.Text = Prefs.GetString(Player.AccountNameKey);
        guideBtn.SetIsOnWithoutNotify(Prefs.GetInt(GuideKey, fallback: 1) == 1);
        Focus.Set(myInputField);
    }

    static void OnGuideChange(bool value) => Prefs.SetInt(GuideKey, value ? 1 : 0);

    static void ShowAgeNotice() => GuiManager.Instance.Open<LoginAgeNotice>();

    /// <summary>
    /// The account a typed name opens. A name that has a save opens it as it was stored, so that accounts named before
    /// names were tidied and checked still load; any other name is tidied and must pass the check.
    /// </summary>
    static string AccountName(string typed) => HasSave(typed) ? typed : NameCheck.Tidy(typed);

    static bool HasSave(string name) => name != "" && MyGameSaveD.Instance.GetMySaveCharacter(name) is not null;

    static string? ComplaintAbout(string name) => HasSave(name) ? null : NameCheck.ComplaintAbout(name, "请输入账号");

    /// <summary>
    /// Refuses to found an account while the game's files lack part of the starting kit: its first save would keep it
    /// without them for good. An account with a save logs in as ever.
    /// </summary>
    static bool RefusesNewAccount(string name)
    {
        if (HasSave(name) || Player.IsWhole(DataManager.getInstance().PlayerStartInfo))
            return false;
        MessageBoxSure.ShowMsg(NoKit);
        return true;
    }

    public const string NoKit =
        "现在开不了新账号：\n游戏文件里缺了新账号开局的舰船或装备，\n开出来的账号会永远少了它们。\n"
        + "游戏文件可能已损坏或不是同一个版本，\n重新安装游戏后再开新账号。\n已有的账号照常可以进入。";

    void EnterMainUI()
    {
        // A save that cannot be read just now is told of first, under the name as typed or as tidied: it is not known
        // until it reads, so the checks of a new name must not speak for it.
        string typed = myInputField.Text;
        if (SaveTroubles.RefusesLogin(typed))
            return;
        string name = AccountName(typed);
        if (name != typed && SaveTroubles.RefusesLogin(name))
            return;
        if (ComplaintAbout(name) is { } complaint)
        {
            SystemNotify.ShowNotify(complaint, NoticeSeconds);
            return;
        }
        if (RefusesNewAccount(name))
            return;
        Prefs.SetString(Player.AccountNameKey, name);
        OnGuideChange(guideBtn.IsOn);

        var player = new Player
        {
            Id = 10000,
            MainChapter = 1,
            SubChapter = 1,
            UserName = "主角",
            AcountName = name,
        };
        player.Init();
        player.NeedGuide = guideBtn.IsOn;
        Global.MainMeManager.Player = player;
        var isNew = MyGameSaveD.Instance.GetMySaveCharacter(name) is null;
        if (isNew)
            MyGameSaveD.Instance.SaveAllData();

        AnalyticsScript.SetAccount(name);
        SceneService.Instance.ShowHomeScene();
        ClientSetting.Current.Init(name);
        if (isNew)
            SaveTroubles.TellOfDamagedFiles(name);
        // A new account's first save has just been tried, and told of if it failed.
        if (!isNew)
        {
            // Asked first: rewriting the files mends a backup that could not be read.
            var unreadBackup = MyGameSaveD.Instance.UnreadableBackup(name);
            SaveTroubles.TellIfUnwritable(name);
            SaveTroubles.TellOfUnreadBackup(name, unreadBackup);
        }
        else
            SaveTroubles.TellOfNamesake(name);
        SaveTroubles.TellOfUnread(player);
    }
}
