/*
 * Reveals wounds by listening to the four hit counters of RoleDataModel. OnInit gives Follow a
 * table for each counter, and Follow runs the entries whose count has just been reached. Wounds
 * are only ever switched on here, so several tables can name the same one without conflict. The
 * counters are not added together: one finger hit and one bump show no bruise, though two of
 * either do.
 */
namespace Bonkaro.Game.Fight;

/// <summary>Shows the puppet's wounds ("ShangHen") as its hit counters reach certain counts.</summary>
public sealed class ShangHenMgr : Component
{
    public required List<SpriteRenderer> allYuQingSr;
    public required List<SpriteRenderer> allXueJiSr;
    public required List<SpriteRenderer> allJiaoHeiSr;
    public required SpriteRenderer srYanZhongTou;
    public required SceneObject objTouBao;
    public required SceneObject objBengDaiTou;
    public required SceneObject objBengDaiShenTi;
    public required SceneObject objBengDaiShou;

    /// <summary>
    /// Looked up afresh each time, because FightRole.OnInit replaces its RoleData after it has
    /// called OnInit here. A stored reference would keep watching the old counters.
    /// </summary>
    private static RoleDataModel RoleData => FightRole.Ins.RoleData;

    public void OnInit()
    {
        Follow(
            ETumblet.OnFingerAttackCountChanged, () => RoleData.FingerAttackCount,
            (2, ShowYuQing), (5, ShowYanZhong), (8, ShowShouBengDai), (12, ShowTouBengDai));
        // The twelfth bomb hit matches two entries and shows both bandages.
        Follow(
            ETumblet.OnShouLeiAttackCountChanged, () => RoleData.BombAttackCount,
            (3, ShowJiaoHei), (9, ShowTouBengDai), (12, ShowShenTiBengDai), (12, ShowShouBengDai));
        Follow(
            ETumblet.OnGunZiAttackCountChanged, () => RoleData.GunZiAttackCount,
            (4, ShowYuQing), (8, ShowYanZhong), (8, ShowTouBao), (12, ShowShouBengDai));
        Follow(
            ETumblet.OnBumpCountChanged, () => RoleData.BumpAttackCount,
            (2, ShowYuQing), (5, ShowYanZhong), (5, ShowXueJi), (10, ShowTouBengDai));
    }

    private void Follow(ETumblet counted, Func<int> count, params (int AtCount, Action Show)[] wounds)
    {
        this.RegHandler(counted, ShowDue);

        void ShowDue()
        {
            // Tests for equality, so a counter must pass through each number: a jump from 4 to 6
            // would skip a wound due at 5. On a fatal hit this runs after the death handlers,
            // since RoleDataModel lowers the health before it reports the count.
            foreach (var wound in wounds.Where(wound => wound.AtCount == count()))
            {
                wound.Show();
            }
        }
    }

    private void ShowYuQing() => allYuQingSr.ForEach(bruise => bruise.Obj.Active = true);

    private void ShowXueJi() => allXueJiSr.ForEach(stain => stain.Obj.Active = true);

    private void ShowJiaoHei() => allJiaoHeiSr.ForEach(scorch => scorch.Obj.Active = true);

    private void ShowYanZhong() => srYanZhongTou.Obj.Active = true;

    private void ShowTouBao() => objTouBao.Active = true;

    private void ShowTouBengDai() => objBengDaiTou.Active = true;

    private void ShowShenTiBengDai() => objBengDaiShenTi.Active = true;

    private void ShowShouBengDai() => objBengDaiShou.Active = true;
}
