using System.Text.Json.Serialization;

namespace Bonkaro.Game.Framework;

/// <summary>
/// The icons that are locked behind a rewarded video until they are won. The fields' names are the keys of its file.
/// </summary>
public sealed class AdConfig
{
    private static readonly string[][] RoleTools =
    [
        [],
        [
            "MaoJin", "ChouShuiJi", "SuLiaoShua", "DianDongShua", "GuaChan", "DaMoJi", "ShaZhi", "DianJieYe", "ChuiFengJi",
            "GuaChan", "DaMoJi", "DianTuiZi", "PenHuoQi", "DaYinJi",
        ],
        [
            "TieChui", "YinBoQiang", "MoShaShua", "GangSiShua", "GuaChan", "DaMoJi", "GuanQian", "TaoTongBanShou", "JuDao",
            "JuPian", "PenHuoQi", "DianDongLuoSiDao", "TieChui", "YinBoQiang",
        ],
        [
            "LaoHuQian", "MaoJin", "ChouShuiJi", "GuaChan", "DaMoJi", "QieGeJian", "QieGeJian", "GuangJian", "SuLiaoShua",
            "DianDongShua",
        ],
        [
            "LaoHuQian", "MaoJin", "ChouShuiJi", "ChuManYi", "GunTongShua", "ChuMeiPenWu", "GuaChan", "DaMoJi", "ShouShuDao",
            "GuangJian", "SuLiaoShua", "DianDongShua",
        ],
    ];

    public List<string> DIYIcon = [];
    public List<string> WeaponIcon = [];
    public List<string> ToolIcon = [];
    public List<string> OtherIcon = [];
    public List<string> PiFuIcon = [];

    [JsonIgnore]
    public readonly List<string> allIcon = [];

    /// <summary>The icons that can be won for good: all but <see cref="OtherIcon"/>.</summary>
    [JsonIgnore]
    public readonly List<string> allRewardIcon = [];

    /// <summary>The tool icons of each doll, by its number less 1.</summary>
    [JsonIgnore]
    public readonly List<List<string>> allRoleToolIcon = [];

    public void OnInit()
    {
        allIcon.AddRange([.. DIYIcon, .. WeaponIcon, .. ToolIcon, .. OtherIcon, .. PiFuIcon]);
        allRewardIcon.AddRange([.. DIYIcon, .. WeaponIcon, .. ToolIcon, .. PiFuIcon]);
        allRoleToolIcon.AddRange(RoleTools.Select(tools => tools.Select(tool => "ToolIcon_" + tool).ToList()));
    }
}
