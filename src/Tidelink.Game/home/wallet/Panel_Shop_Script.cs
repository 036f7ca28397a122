/*
 * Gives 50 seashells and records it in settingSpec.isGetFreeSeashell. The panel holds the views
 * for both states, and drawGift picks between them by that flag: the amount and the button before
 * the gift, the note after it. It runs at the start and again after the click.
 */
namespace Tidelink.Game;

/// <summary>The free gift, which each install can take once.</summary>
public sealed class Panel_Shop_Script : WalletPanel
{
    public const int amountSeashellFree = 50;

    static readonly Phrase Heading = new("Gift", "Quà tặng", "プレゼント");
    static readonly Phrase Take = new("Take it, it's free!", "Nhận miễn phí!", "うけとる！");

    static readonly Phrase Taken = new(
        "You have taken your gift. Spend your seashells at the exchange!",
        "Bạn đã nhận quà rồi. Hãy dùng vỏ sò ở quầy trao đổi nhé!",
        "プレゼントはもうもらったよ。\n貝がらは「交換」で使ってね！");

    readonly SceneObject objectTextNote = Skin.Paragraph(Taken, 440, 140), objectTextAmount, objectButtonGetFree;

    public Panel_Shop_Script(DataItemsScript dataItems) : base(Heading, dataItems)
    {
        objectTextAmount = Flow.Row(6, new Picture(Icons.Seashell, 48), Skin.Heading($"+{amountSeashellFree}", 40, 96));
        objectButtonGetFree = Skin.MainButton(Take, 440).Does(clickButtonGetFree);
        var present = Box.Disc(Palette.Gold.WithAlpha(0.3f), 200).With(
            new Picture(Mode.Icon("gift"), 144).Bobbing(),
            new Picture(Icons.Named("sparkles"), 60).At(92, 62),
            new Picture(Icons.Seashell, 64).At(-84, -58).Rotated(20));
        Body.With(present, objectTextAmount, objectButtonGetFree, objectTextNote);
    }

    public void clickButtonGetFree()
    {
        Saved.Add(ref GameStatic.dataSpec.seashell, amountSeashellFree);
        GameStatic.saveData();
        // Set before drawGift runs, which reads it to take the button away. The flag lives in the
        // settings and the seashells in the data, so each needs its own save.
        GameStatic.settingSpec.isGetFreeSeashell = true;
        GameStatic.saveSetting();
        dataItems.updateSeashellOnly();
        drawGift();
        AudioStatic.audioStatic.playAudioCollect();
    }

    protected override void OnStart() => drawGift();

    void drawGift()
    {
        objectTextNote.Visible = GameStatic.settingSpec.isGetFreeSeashell;
        // The note has just been set from the flag, so the button and the amount show exactly when
        // it does not.
        objectButtonGetFree.Visible = objectTextAmount.Visible = !objectTextNote.Visible;
    }
}
