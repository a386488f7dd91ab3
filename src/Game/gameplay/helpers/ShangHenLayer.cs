/*
 * Holds references to the layers, grouped by kind of wound, with a field for each body part and
 * left kept apart from right. The fields are all nullable and start as null, so code that uses a
 * layer must first check that it was set.
 */
namespace Bonkaro.Game.Gameplay;

/// <summary>A record of wound layers: scorch marks (JiaoHei), stains (XueJi), bumps, bandages and bruises.</summary>
public sealed class ShangHenLayer : ISceneData
{
    public SpriteRenderer? srJiaoHei_Tou, srJiaoHei_BoZi, srJiaoHei_ShenTi, srJiaoHei_ShouLeft, srJiaoHei_ShouRight;
    public SpriteRenderer? srJiaoHei_JiaoLeft, srJiaoHei_JiaoRight, srJiaoHei_GeBoLeft, srJiaoHei_GeBoRight;
    public SpriteRenderer? srJiaoHei_TuiLeft, srJiaoHei_TuiRight;
    public SpriteRenderer? srXueJi_Tou, srXueJi_BoZi, srXueJi_ShenTi, srXueJi_ShouLeft, srXueJi_ShouRight;
    public SpriteRenderer? srXueJi_JiaoLeft, srXueJi_JiaoRight, srXueJi_GeBoLeft, srXueJi_GeBoRight, srXueJi_TuiLeft, srXueJi_TuiRight;
    public SceneObject? objTouBao, objBengDaiShou, objBengDaiShenTi, objBengDaiTou;
    public SpriteRenderer? srYanZhongTou, srYanZhongYanBai, srYuQing;

    public void CloseAllLayer() { }
}
