/*
 * Plays the tutorial from a new registration to its end, with a Newcomer following the arrows, and
 * checks the reports sent and the account that results. Server and device data live in the World,
 * so another Start acts as closing and reopening the game. Faults are queued on the wire before
 * the player reaches the command they concern. AssertFinished logs in afresh, so it judges what
 * the server stored and not what a running client remembers.
 */
namespace Ribbonfall.Game.Tests;

public sealed class TutorialTests : IDisposable
{
    const string Report = "user.set_tutorial";

    /// <summary>
    /// Registration has to create a beginner here, since a ready-made player has the tutorial
    /// behind it.
    /// </summary>
    readonly World world = new(registerReadyMade: false);

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Following_the_arrows_reports_every_step_in_order(bool hurried)
    {
        var game = world.Start().LogIn();
        new Newcomer(game, hurried).PlayTo(-1);

        var reports = game.Wire.Requests.Where(sent => sent.Name == Report);
        Assert.Equal(Enumerable.Range(1, 55), reports.Select(sent => int.Parse(sent["id"]!)));
        // A guided stage's clear is reported before its result is sent, and the accepted result reports the next step.
        var sent = game.Wire.Requests.Select(sent => sent.Name == Report ? sent["id"] : sent.Name).ToList();
        // In this list a report appears as its step id and any other request as its command name,
        // which lets the order across both kinds be compared.
        foreach (var (clear, result) in new[] { ("16", "17"), ("28", "29") })
            Assert.Equal([clear, "puzzle.result", result], sent.SkipWhile(each => each != clear).Take(3));
        AssertFinished();
    }

    [Fact]
    public void Stopped_at_every_step_it_is_finished_with_each_reward_given_once()
    {
        var game = world.Start().LogIn();
        // Each pass stops on reaching a step and restarts. A login may resume at an earlier step,
        // so parts are played again, and the exact totals at the end show that no reward was given
        // twice.
        for (var step = 1; step <= 55; step++)
        {
            new Newcomer(game, hurried: true).PlayTo(step);
            game = world.Start().LogIn();
        }
        new Newcomer(game, hurried: true).PlayTo(-1);
        AssertFinished();
    }

    [Fact]
    public void A_reward_whose_report_was_never_sent_can_be_received_again_and_counts_once()
    {
        var game = world.Start().LogIn();
        // Each pair is the step at which a reward is received and the command that receives it.
        foreach (var (step, command) in new[] { (19, "quest.gift"), (22, "present.receive"), (44, "present.receive") })
        {
            var player = new Newcomer(game, hurried: true);
            player.PlayTo(step);
            game.Wire.Next(command, Faults.ReplyLost);
            // The server has given the reward, but the client only shows an error. Restarting at
            // this message leaves the step unreported, so the same reward is asked for again in
            // the next run.
            player.PlayUntil(() => game.Message is not null);
            game = world.Start().LogIn();
        }
        new Newcomer(game, hurried: true).PlayTo(-1);
        AssertFinished();
    }

    [Fact]
    public void Every_step_goes_on_after_its_report_was_refused()
    {
        var game = world.Start().LogIn();
        var player = new Newcomer(game);
        game.Wire.Next("puzzle.start", Faults.Code(1));
        for (var step = 1; step <= 55; step++)
        {
            game.Wire.Next(Report, Faults.Code(1));
            // There is no step 56 to reach: after step 55 the tutorial_id becomes -1.
            player.PlayTo(step == 55 ? -1 : step + 1);
        }
        // Each of the 55 steps is reported twice, once refused and once accepted.
        Assert.Equal(110, game.Wire.Commands.Count(command => command == Report));
        AssertFinished();
    }

    [Theory]
    [InlineData("present.list", 11)]
    [InlineData("puzzle.result", 21)]
    [InlineData("quest.list", 45)]
    public void A_list_or_a_result_that_was_refused_leads_to_the_title_and_the_tutorial_goes_on_from_there(
        string command, int code)
    {
        var game = world.Start().LogIn();
        game.Wire.Next(command, Faults.Code(code));
        // Waiting for the message alone could stop at an earlier dialog, so the command must also
        // have been sent.
        new Newcomer(game).PlayUntil(() => game.Wire.Commands.Contains(command) && game.Message is not null);
        game.Ok();
        game.WaitFor(MySceneManager.Scene.Title);
        new Newcomer(game.LogIn()).PlayTo(-1);
        AssertFinished();
    }

    [Fact]
    public void A_report_whose_reply_was_lost_can_be_sent_again_after_the_title()
    {
        var game = world.Start().LogIn();
        var player = new Newcomer(game);
        player.PlayTo(5);
        game.Wire.Next(Report, Faults.ReplyLost);
        player.PlayUntil(() => game.Root.sceneManager.IsActive(MySceneManager.Scene.Title));

        // The server has recorded the lost one, and its home step is 4.
        new Newcomer(game.LogIn()).PlayTo(7);
        // Reaching step 5 took reports 1 to 4, which are skipped. Then come the lost 5 and, after
        // resuming at 4, the reports 4, 5 and 6 that lead to step 7.
        Assert.Equal([5, 4, 5, 6], game.Wire.Requests.Where(sent => sent.Name == Report).Skip(4).Select(sent => int.Parse(sent["id"]!)));
    }

    [Fact]
    public void Loads_close_together_leave_one_guide_and_the_title_leaves_nothing()
    {
        var game = world.Start().LogIn();
        var tutorial = game.Root.tutorialManager;
        // Two more loads are started close together while the login's own guide may still be
        // loading; however they overlap, one guide may remain.
        tutorial.CreateNavi();
        game.Wait(1);
        tutorial.CreateNavi();
        new Newcomer(game).PlayUntil(() => tutorial.userRegisterBase.Active);
        Assert.Single(tutorial.Owner.AllInTree<NavigateCharacterControl>());

        // Leaves a scene request behind, so that the return to the title has something to reset in
        // nextScene.
        tutorial.GoAnyScene(MySceneManager.Scene.Quest);
        game.GoTo(MySceneManager.Scene.Title);
        game.Wait(3);
        Assert.Null(tutorial.navi);
        Assert.Equal((false, MySceneManager.Scene.Title), (tutorial.userRegisterBase.Active, tutorial.nextScene));
        // Playing on shows that a guide can be created again after the clean-up.
        new Newcomer(game.LogIn()).PlayTo(5);
    }

    void AssertFinished()
    {
        var user = world.Start().LogIn().User;
        // Exact values rather than minimums: a stage or reward counted twice would push the level
        // or the balance past them.
        Assert.Equal((-1, Newcomer.Name, 3, 5), (user.tutorial_id, user.name, user.level.CurrentValue, user.nowAp.CurrentValue));
        Assert.Equal(50, user.haveBillingItem.CurrentValue);
        // The second stage's quest gives two of one support item, and nothing else gives any.
        Assert.Equal([2], user.supportItemList.Where(held => held.num != 0).Select(held => held.num));
        // Ten to start with, the outfit's six, the free prize and the two parting gifts.
        Assert.Equal(Enumerable.Repeat(1, 19), user.avatarItemList.Select(owned => owned.num));
    }
}
