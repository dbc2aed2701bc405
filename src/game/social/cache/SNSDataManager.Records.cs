using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

public partial class SNSDataManager
{
    /// <summary>What everyone may know of a player.</summary>
    public sealed class USER_INF
    {
        public int user_id;
        public string name = "", code = "", comment = "";
        public List<int> avatar_items = [];

        public bool IsOfficial => user_id == AppDefine.MANAGE_USER_ID;
        public bool IsPlayer => user_id == DataManager.userData.userID;

        /// <summary>How a player is named on screen. The official account goes by its name alone.</summary>
        public string NameLine => IsOfficial ? name : $"{name}[ID:{code}]";
    }

    /// <summary>Something that another player did to the player or to one of their posts.</summary>
    public sealed class History
    {
        public enum TYPE { UNKNOWN = 0, REPLY = 10, QUOTE = 11, GOOD = 12, FOLLOW = 20 }

        public int idx;
        public TYPE type;

        /// <summary>The other player, and the post.</summary>
        public int param_0, param_1;

        public string text = "", create_dttm = "";

        /// <summary>Keeps nothing of an earlier reply.</summary>
        public void SetData(JsonObject result)
        {
            type = (TYPE)result.Int("type") is var named && Enum.IsDefined(named) ? named : TYPE.UNKNOWN;
            (param_0, param_1) = (result.Int("param_0"), result.Int("param_1"));
            (text, create_dttm) = (result.Text("text"), result.Text("create_dttm"));
        }
    }

    /// <summary>A thread of direct messages.</summary>
    public sealed class PrivateChatData
    {
        public int chat_idx;

        /// <summary>The other party; 0 until it is known.</summary>
        public int user_id;

        public bool new_reply;
        public string post_dttm = "";

        /// <summary>What the reply leaves out stays as it is.</summary>
        public void SetData(JsonObject result)
        {
            result.ReadInto(this);
            if (result.Has("new_reply"))
                new_reply = result.Int("new_reply") != 0;
        }
    }
}
