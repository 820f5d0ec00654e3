using EightSeats.Protocol;

namespace EightSeats.Core;

/// <summary>Spends skill items for the running game. Each room game's scene carries one.</summary>
public sealed class APIManager : Script
{
    /// <summary>The server accepted the use of a score item.</summary>
    public event Action? Skill01;

    /// <summary>The server accepted the use of a gold ball.</summary>
    public event Action? Skill02;

    /// <summary>The item that was asked for has not been used, so its button may be pressed again.</summary>
    public event Action<ITEM_KIND>? UseFailed;

    public static int ItemIdOf(ITEM_KIND kind) => kind == ITEM_KIND.SCORE ? SkillItems.Score : SkillItems.GoldBall;

    public static ITEM_KIND? KindOf(int itemId) => itemId switch
    {
        SkillItems.Score => ITEM_KIND.SCORE,
        SkillItems.GoldBall => ITEM_KIND.GOLD_BALL,
        _ => null,
    };

    public void CallApiToUseItem(ITEM_KIND skillKind) =>
        Page.Keyed(App, "change_state.php").Work("useitem").With("val", ItemIdOf(skillKind)).Send(this, reply =>
        {
            if (Apply(reply) != skillKind)
                UseFailed?.Invoke(skillKind);
        });

    /// <summary>Returns the kind that the server says was used, if any.</summary>
    private ITEM_KIND? Apply(Reply reply)
    {
        if (reply.IsNetworkError)
            GameManager.Localize("Games_Network_wrong");
        else if (reply.IsRefusal)
            GameManager.Localize("GoogldAd_Wrong_retry");
        if (!reply.IsSuccess || !reply.TryInt("item", out var item) || !reply.TryInt("count", out var count))
            return null;

        var used = KindOf(item);
        if (used is { } kind)
            Use(kind, count);
        App.Find<ITopBar>()?.Update_Info();
        return used;
    }

    private void Use(ITEM_KIND kind, int countLeft)
    {
        GameManager.m_DicItemList[kind] = countLeft;
        var overlay = App.Find<IMatchOverlay>();
        if (kind == ITEM_KIND.SCORE)
        {
            overlay?.AniScore();
            Skill01?.Invoke();
        }
        else
        {
            overlay?.AniSkill();
            Skill02?.Invoke();
        }
    }
}
