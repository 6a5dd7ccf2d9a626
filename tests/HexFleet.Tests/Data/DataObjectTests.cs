/*
 * Checks how data objects and containers record changes and hand them on when their domain is
 * flushed. The constructor registers a sync routine that notes the index and the changed entries
 * in the synced list, so a test alters a store, flushes the realm and compares that text.
 */
using HexFleet.Data.Store;
using HexFleet.Data.Store.Tracking;
using HexFleet.Screens.Cards;

namespace HexFleet.Tests;

public class DataObjectTests : BareRun
{
    readonly Realm realm = new();
    readonly List<string> synced = [];

    public DataObjectTests() =>
        IDirtyObject.RegisterSyncRoutine("test", (ob, _, changed) => synced.Add($"{((DataObject)ob).Index}{changed}"));

    sealed class Realm() : DataDomain("realm", null)
    {
        public override Dbase ExportToDbase() => this;
    }

    sealed class Crate(Container container, string index, Dbase? db) : Entity(container, index, db)
    {
        protected override Dbase GetDefaultDb() => new("weight", 3);
    }

    [Fact]
    public void A_flush_hands_on_each_changed_object_once_with_only_its_changes()
    {
        // Setting "same" to the 5 it already holds is no change, and the temporary "scratch" shows
        // neither in the text nor in the flush.
        var ob = new DataObject(realm, "x", new Dbase("same", 5, "gone", 1));
        ob.Set("same", 5);
        ob.Set("new", 1);
        ob.Remove("gone");
        ob.SetTemp("scratch", 1);
        Assert.Equal("""*{"same":5,"new":1}""", ob.ToString());
        realm.FlushDirtyObject();
        realm.FlushDirtyObject();
        Assert.Equal(["""x{"new":1,"gone":null}"""], synced);

        // The double 5.0 in place of the int 5 does count as a change. While Removed is set a
        // flush hands nothing on but keeps the change, which follows once Removed is cleared.
        ob.Set("same", 5.0);
        realm.Removed = true;
        realm.FlushDirtyObject();
        Assert.Single(synced);
        realm.Removed = false;
        realm.FlushDirtyObject();
        Assert.Equal("""x{"same":5}""", synced[1]);
    }

    [Fact]
    public void Reading_a_list_keeps_a_value_that_is_none()
    {
        var ob = new DataObject(null, DataObject.NoIndex, new Dbase("number", 2.5, "texts", new[] { "1" }));
        Assert.Null(ob.GetList<int>("number"));
        Assert.Equal(2, ob.Get<int>("number"));
        // The text array was converted and put back into the store as a list of numbers, so adding
        // to the returned list changes the store itself.
        ob.GetList<int>("texts")!.Add(2);
        Assert.Equal("""{"number":2.5,"texts":[1,2]}""", ob.ToString());
    }

    [Fact]
    public void A_container_tracks_the_entities_it_adds_and_removes_but_not_those_it_loads()
    {
        var crates = new Container(realm, typeof(Crate), new Dbase("a", new Dbase("weight", 1), "b", null));
        var removed = crates.Query("b")!;
        Assert.Equal((1, 3), (crates.QueryOrNew("a").Get<int>("weight"), crates.QueryOrNew("c").Get<int>("weight")));
        crates.Remove("b");
        realm.FlushDirtyObject();
        // The default weight of 3 can be read from "c" but is not among its entries, hence the
        // empty braces.
        Assert.Equal(["c{}", "b{}"], synced);
        Assert.Equal("""{"a":{"weight":1},"c":{}}""", crates.GetRefreshDb().ToString());
        Assert.Equal(
            "Entity b of player realm was removed.",
            Assert.Throws<InvalidOperationException>(removed.MarkSelfRemoved).Message
        );
    }
}
