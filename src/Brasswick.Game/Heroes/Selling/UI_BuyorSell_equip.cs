namespace Brasswick.Game.Heroes;

/// <summary>A dialog for one piece of equipment. Nothing in the game opens it: it shows placeholder text, and closes.</summary>
internal sealed class UI_BuyorSell_equip : ItemDialog
{
    private const string GetPathTitle =
        "<color=#ffae00ff><size=28>获取途径:</size> </color>\n<size=26><color=#ffffff>{0}</color></size>";

    protected override Widget Layout() => Frame(TextConstant.itemTypeDesc[(int)ItemTypes.Equip],
        Kit.Button(TextConstant.sellui_title, Tone.Green, ClickClose).WithCost("coin").Named("BtnOk"));

    protected override void OnStart() => SetSource(string.Format(GetPathTitle, PlaceholderSource));
}
