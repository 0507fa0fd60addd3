using Pointwright.App.Core.Texts;
using Pointwright.Rules.Game;

namespace Pointwright.App.Table;

/// <summary>
/// The score sheet's export and import: the game as it stands written to the record file, and a
/// record read from it, said first and kept on a second press, in place of the game.
/// </summary>
internal static class TableRecordExchange
{
    public static void Export(TableGameManager t, IGameRecordFile file)
    {
        if (file.Write(t.Game.Shown.Write()) is { } problem)
        {
            TableGamePress.Refuse(t, TableTexts.Both(TextKey.TableExportFailed, problem));
            return;
        }

        TableGamePress.Say(t, TableTexts.Both(TextKey.TableExported, file.Place));
    }

    // A first press reads the file and says what it holds; a second replaces the game with it.
    public static void Import(TableGameManager t, IGameRecordFile file, GameRecord? importing)
    {
        if (importing is not null)
        {
            TableGamePress.Change(t, TableGameEdit.Replace(t.Game, TableGame.Of(importing)));
            t.Entry = TableEntry.None;
            TableGamePress.Say(t, TableTexts.Both(TextKey.TableImported, importing.Hands.Count));
            return;
        }

        var (text, problem) = file.Read();
        if (text is null)
        {
            TableGamePress.Refuse(t, TableTexts.Both(TextKey.TableImportFailed, problem ?? file.Place));
            return;
        }

        var read = GameRecord.Read(text);
        if (read.Record is not { } record)
        {
            TableGamePress.Refuse(t, TableTexts.Both(TextKey.TableImportFailed, read.Problem ?? new GameText("", "")));
            return;
        }

        if (!TableGame.Of(record).Fits)
        {
            TableGamePress.Refuse(t, TableTexts.Both(TextKey.TableTooLong));
            return;
        }

        t.Importing = record;
        TableGamePress.Say(t, TableTexts.Both(TextKey.TableImportAsk, file.Place, record.Hands.Count));
    }
}
