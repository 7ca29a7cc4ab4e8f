/*
 * Drains a queue shared through a component in the world, and publishes its entries on the given
 * event in each update.
 */
using Derovurazur.Core;

namespace Analytics;

public record struct AnalyticsQueueComponent(Queue<AnalyticsData> EventsQueue);

/// <summary>Publishes whatever was queued, oldest first.</summary>
public sealed class AnalyticsReportSystem(World world, AnalyticsEvent sendAnalyticsEvent) : UpdateSystem
{
    Queue<AnalyticsData> analyticsQueue = [];

    public override void OnAwake()
    {
        Filter queues = world.With<AnalyticsQueueComponent>();
        // An existing queue is adopted, so entries already waiting in it are published and its
        // writers keep the same object.
        if (queues.IsEmpty)
            world.Post(new AnalyticsQueueComponent(analyticsQueue));
        else
            analyticsQueue = queues.First.Get<AnalyticsQueueComponent>().EventsQueue;
    }

    public override void OnUpdate(float deltaTime)
    {
        while (analyticsQueue.TryDequeue(out var data))
            sendAnalyticsEvent.Publish(data);
    }
}
