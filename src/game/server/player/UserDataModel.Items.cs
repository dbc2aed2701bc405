using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

public sealed partial class UserDataModel
{
    public List<SupportItemModel> supportItemList = [];
    public List<UserAvatrItemModel> avatarItemList = [];

    /// <summary>The avatar items worn, by ascending id.</summary>
    public List<int> equipItemIDList = [];

    /// <summary>Gives the player a count, if only 0, of every support item there is.</summary>
    public void SetItemList()
    {
        foreach (var row in DataManager.m_app_supportItem)
            ChangeSupportItem(row.id, 0);
    }

    /// <summary>Each row replaces the count held for its item, and moves that item to the end of the list.</summary>
    public void SetSupportItemModelSetData(JsonArray lists)
    {
        foreach (var item in lists.Records<SupportItemModel>())
        {
            supportItemList.RemoveAll(held => held.support_item_id == item.support_item_id);
            supportItemList.Add(item);
        }
    }

    /// <summary>Adds to a count. It is not clamped.</summary>
    public void ChangeSupportItem(int item_id, int num)
    {
        if (supportItemList.Find(held => held.support_item_id == item_id) is { } item)
            item.num += num;
        else
            supportItemList.Add(new SupportItemModel { support_item_id = item_id, num = num });
    }

    public void SetUserAvatarItemModelData(JsonArray lists)
    {
        foreach (var row in lists.Rows().Where(row => row.Has("avatar_item_id")))
        {
            var item = AvatarItem(row.Int("avatar_item_id"));
            (item.num, item.equipped_cnt) = (row.Int("num", -1), row.Int("equipped_cnt", -1));
            item.update_dttm = row.Text("update_dttm");
        }
    }

    /// <summary>Adds to the count of an avatar item, which counts as changed now.</summary>
    public void SetUserAvatarItemModel(int item_id, int item_num)
    {
        var item = AvatarItem(item_id);
        item.num += item_num;
        item.update_dttm = CommonFunc.Instance.changeDateTime(DataManager.serverDtm);
    }

    public void SetEquipItemID(JsonArray lists)
    {
        var ids = lists.Ints();
        equipItemIDList.Clear();
        equipItemIDList.AddRange(ids.Order());
    }

    UserAvatrItemModel AvatarItem(int id)
    {
        var item = avatarItemList.Find(owned => owned.avatar_item_id == id);
        if (item is null)
            avatarItemList.Add(item = new UserAvatrItemModel { avatar_item_id = id });
        return item;
    }
}
