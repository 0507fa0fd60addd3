/// <summary>The wording of every message of the message line.</summary>
public sealed class GameTexts : SceneSingleton<GameTexts>
{
    public string FAN_IS_RIGHT_TO_FU = "基本符の入力へ進むには「翻」をタップ";
    public string FAN_IS_RIGHT_TO_SELECT_PARENT_OR_CHILD = "親・子の入力へ進むには「翻」をタップ";
    public string TOO_LONG = "長すぎだろＪＫ";
    public string FAN_ZERO = "０翻…？";
    public string FAN_MINUS = "マイナス翻ってどんなルール";
    public string DOUBTFUL = "マジで？";
    public string FAN_TOO_BIG = "理論上最高翻数は60翻らしいぞ";
    public string FU_IS_RIGHT = "親・子の入力へ進むには「符」をタップ";
    public string FU_ZERO = "０符ってなんだよ";
    public string FU_MINUS = "基本符マイナスとかねーから";
    public string FU_TOO_BIG = "理論上最高符は140符らしいぞ";
    public string DECIMAL = "小数点とかいる？";
    public string INPUT_FAN = "翻数を入力してください";
    public string INPUT_FU = "基本符を入力してください（０省略可）";
    public string NO_MESSAGE = "メッセージ未設定";
    public string INPUT_PARENT_OR_CHILD = "親・子を選択してください";
    public string CM_AGAIN = "「DEL」をタップでリセット(たまにCM)";
    public string FAN_FU_COMBINATION_WRONG = "その翻と符の組み合わせは存在しません";
    public string SELECT_MENTSU_LEFT4 = "アガリ形のメンツを選んでください（残り４つ）";
    public string SELECT_JANTO = "雀頭のタイプを選択してください";
    public string SELECT_TEMPAI = "テンパイのタイプを選択してください";
    public string TSUMO_OR_RON = "アガリがツモかロンかを選択してください";
    public string TSUMO_PINFU = "平和の場合ツモ符はつきません";
    public string CONFIRM_FU = "切り上げ前の符を確認してください";
    public string KUIPIN_RON = "喰いピン形は30符で計算します";
    public string KIRIAGE_MANGAN = "満貫扱いにする場合あり（切り上げ満貫）";

    /// <summary>The hint beside the tsumo-or-ron step while one open set is chosen (drawn on two lines).</summary>
    public string RON_MENTSU_IS_MIN = "ロン牌で完成したメンツは明で入力\n鳴き１つ＋そのメンツは門前になりません";
}
