namespace Tidyvale.Game.Progression.CardDragging;

public sealed partial class DragableCard
{
    /// <summary>Moves a hand card to the end of the inventory and takes its worker off the level.</summary>
    public static void SwapCardToInv(DragableCard oldCard)
    {
        oldCard.LeaveHand();
        if (oldCard.myCurrentGrid is null)
        {
            var inventory = Merger.MergeUI.MergeScreen.InventoryGrid;
            inventory.AddElement(oldCard.MyRect, -1);
            oldCard.SetInSmoothGrid(inventory);
        }
    }

    public void DragEnd()
    {
        MyCardView.Anmtr?.SetBool("drag", false);
        ShowHints(merge: false, swap: false, noSpace: false);
        var mergesInGrid = hoveredGrid is not null && WouldMerge;
        if (hoveredElasticView is { } row)
        {
            DropIn(row);
            Merger.SortHand();
        }
        else if (hoveredGrid is { } grid)
        {
            DropIn(grid);
            Merger.SortInventory();
        }

        ForgetHovered();
        s_dragged.Value = null;
        Merger.MergeUI.UpdateCount(false);
        if (!mergesInGrid)
        {
            SoundsManager.CreateSoundOnCamera("ui:card_put_down");
        }
    }

    private void DropIn(ElasticView row)
    {
        var ownIndex = row.IndexOf(MyRect);
        myCurrentElasticView?.RemoveCard(MyRect);
        MoveToWhereDropped(MyRect);
        if (WouldMerge)
        {
            MergeCardInHand(row, hoveredOtherCard!);
        }
        else if (InsertCardInHand(row))
        {
            LeaveInventory();
        }
        else if (myCurrentGrid is { } grid)
        {
            grid.MoveElementToItsPos(grid.IndexOf(MyRect));
            Merger.MergeUI.ShowMaxHandSize();
        }
        else
        {
            // The tutorial can overfill the hand, and the card still belongs to it.
            Log.Error("Hand was overpopulated, cant return card to overpopulated hand");
            row.AddCard(MyRect, ownIndex);
            row.HighlightCard(-1);
        }
    }

    private void DropIn(SmoothGridView grid)
    {
        myCurrentGrid?.RemoveElement(MyRect);
        MoveToWhereDropped(MyRect);
        if (WouldMerge)
        {
            MergeCardInGrid(grid, hoveredOtherCard!);
            return;
        }

        LeaveHand();
        grid.AddElementAtHighlight(MyRect);
        SetInSmoothGrid(grid);
    }

    /// <summary>Puts the card in the row, in place of the highlighted one when the hand is full. False if it cannot.</summary>
    private bool InsertCardInHand(ElasticView row)
    {
        Vector3? vacated = null;
        if (IsFull(row))
        {
            if (row.GetHighlighted()?.Get<DragableCard>() is not { } swapped)
            {
                MyCardView.Anmtr?.SetTrigger("error");
                return false;
            }

            vacated = swapped.MyCardInstance.DismissWorker();
            SwapCardToInv(swapped);
        }

        row.AddCardAtHighlight(MyRect);
        SetInElasticView(row);
        if (!MyCardInstance.MyWorker.Exists())
        {
            Merger.SpawnWorkerForCard(MyCardInstance, vacated ?? Merger.GetRandomSpawnPosition());
        }

        return true;
    }

    private void MergeCardInHand(ElasticView row, DragableCard target)
    {
        // The spot that may still stand open closes first, so that the merged card takes the twin's own place.
        row.HighlightCard(-1);
        row.HighlightCard(row.IndexOf(target.MyRect));
        if (MergeCards(target) is { } merged)
        {
            row.AddCardAtHighlightImmidiate(merged.MyRect);
            merged.SetInElasticView(row);
        }
    }

    private void MergeCardInGrid(SmoothGridView grid, DragableCard target)
    {
        grid.HighlightCard(-1);
        var index = grid.IndexOf(target.MyRect);
        if (MergeCards(target) is { } merged)
        {
            MoveToWhereDropped(merged.MyRect);
            grid.AddElement(merged.MyRect, index);
            merged.SetInSmoothGrid(grid);
        }
    }

    /// <summary>Replaces both elements by that of the merged card, which lies in no container yet.</summary>
    private DragableCard? MergeCards(DragableCard target)
    {
        if (Merger.MergeCardIntoCard(MyCardInstance, target.MyCardInstance) is not { } card)
        {
            return null;
        }

        Discard();
        target.Discard();
        var merged = Merger.MergeUI.MergeScreen.CreateNewCard(card);
        merged.MyCardView.Anmtr?.SetTrigger("fresh_merge");
        SoundsManager.CreateSoundOnCamera("ui:card_merge");
        EventsManager.Instance?.Send_SIGNAL(EventSignal.MergeComplete, null);
        return merged;
    }

    /// <summary>Takes a merged card off the screen; its element waits to be given to the next card that is made.</summary>
    private void Discard()
    {
        myCurrentElasticView?.RemoveCard(MyRect);
        myCurrentGrid?.RemoveElement(MyRect);
        Entity.Template!.Keeper.Retire(this);
    }

    private void LeaveHand()
    {
        if (myCurrentElasticView is { } row)
        {
            row.RemoveCard(MyRect);
            myCurrentElasticView = null;
            Merger.CardsInHand.Remove(MyCardInstance);
            Merger.CardsInInventory.Add(MyCardInstance);
            MyCardInstance.DismissWorker();
        }
    }

    private void LeaveInventory()
    {
        if (myCurrentGrid is { } grid)
        {
            grid.RemoveElement(MyRect);
            myCurrentGrid = null;
            Merger.CardsInInventory.Remove(MyCardInstance);
            Merger.CardsInHand.Add(MyCardInstance);
            EventsManager.Instance?.Send_SIGNAL(EventSignal.UseSlot, null);
        }
    }

    private void MoveToWhereDropped(UiRect root) => root.Position = MyDragable!.DraggedPos() + DragPivotDelta;
}
