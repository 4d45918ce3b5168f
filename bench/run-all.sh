#!/usr/bin/env bash
# Every benchmark with a short job, each figure beside the machine's load (the one-minute average of /proc/loadavg,
# lowest-highest while it was measured) and its target ("MISSED" marks a miss; a figure that misses by at most 5 %
# is measured once more, and the second figure decides): the BenchmarkDotNet benchmarks (and the figures of new
# processes), the boot to the first frame of the game as a player runs it (`dotnet run`: the Release ReadyToRun
# copy), headless and in the window, then the street in the window under Xvfb, plain and with a crowd, and last the
# game on its late saves in the window against the bare renderer's floor (bench/window-late.sh, short mode).
#   bench/run-all.sh            exit code 1 when a figure misses its target
set -uo pipefail
cd "$(dirname "$0")/.."
status=0

dotnet build bench/Benchmarks -c Release -nologo -v q >/dev/null || exit 2
out=$(mktemp)
dotnet run -c Release --no-build --project bench/Benchmarks -- --quick | tee "$out" | grep -E '^// \*\*\*|^Run time' || true
sed -n '/^benchmark  /,$p' "$out"
grep -q '^benchmark  ' "$out" || { echo "the benchmarks did not report"; status=1; }
grep -q 'MISSED' "$out" && status=1
rm -f "$out"

# The machine's one-minute load average now.
load_now() { awk '{ print $1 }' /proc/loadavg 2>/dev/null || echo "?"; }
# "load A-B" from A to now.
load_since() { local now; now=$(load_now); [[ $1 == "$now" ]] && echo "load $1" || echo "load $1-$now"; }
# True when measured $1 misses target $2 by at most 5 %; $3 is "min" (a figure at least the target) or "max".
near_miss() { awk -v v="$1" -v t="$2" -v k="$3" 'BEGIN { exit !(k == "max" ? v >= t && v <= t * 1.05 : v < t && v >= t * 0.95) }'; }

# The boot to the first frame: the median of five first starts on a new data folder, from the --debug log line
# "First frame N ms after the process started."; targets 0.5 s headless, 1 s in the window. Measured on the
# ReadyToRun copy that `dotnet run` plays, and for comparison on the build's JIT-compiled copy.
dotnet build src/Game.App -nologo -v q >/dev/null || exit 2
dotnet msbuild src/Game.App -t:PublishReadyToRunCopy -nologo -v:q >/dev/null || exit 2
# Prints "median (each of the five)" of the boot of $2 with mode $1, run by the command in the rest.
boot_times() {
    local mode=$1 app=$2; shift 2
    local times=() dir ms
    for _ in 1 2 3 4 5; do
        dir=$(mktemp -d)
        ms=$("$@" dotnet "$app" $mode --debug --frames 3 --data-dir "$dir" 2>/dev/null | sed -n 's/.*First frame \([0-9]*\) ms after the process started.*/\1/p' | head -n 1)
        rm -rf "$dir"
        times+=("${ms:-NaN}")
    done
    echo "$(printf '%s\n' "${times[@]}" | sort -n | sed -n 3p) (${times[*]})"
}
boot() {
    local label=$1 target=$2 mode=$3 app=$4; shift 4
    local from result median
    from=$(load_now)
    result=$(boot_times "$mode" "$app" "$@")
    median=${result%% *}
    if [[ -n $target ]] && near_miss "$median" "$target" max; then
        echo "   boot $label: $median ms, within 5 % of $target ms: measured again"
        from=$(load_now)
        result=$(boot_times "$mode" "$app" "$@")
        median=${result%% *}
    fi
    printf '%-50s %-24s %-14s %s\n' "boot to the first frame, $label" "${median} ms ${result#* }" "$(load_since "$from")" "${target:+< $target ms}"
    [[ -n $target ]] && awk -v m="$median" -v t="$target" 'BEGIN { exit !(m == "NaN" || m + 0 >= t) }' && { echo "   MISSED"; status=1; }
}
r2r=src/Game.App/bin/ready-to-run/Game.App.dll
jit=src/Game.App/bin/Debug/net10.0/Game.App.dll
boot headless 500 --headless $r2r
boot "headless, JIT (Debug build)" "" --headless $jit
if ! command -v xvfb-run >/dev/null; then
    echo "xvfb-run is missing: the window benchmarks are skipped"
    exit $status
fi
boot "in the window" 1000 "" $r2r xvfb-run -a -s "-screen 0 1280x1024x24"
boot "in the window, JIT (Debug build)" "" "" $jit xvfb-run -a -s "-screen 0 1280x1024x24"
dotnet build bench/StreetRender -c Release -nologo -v q >/dev/null || exit 2
# The street alone, then with a crowd of 200; its last lines read "street-engine-to-bare 1.46 0.85".
street_render() {
    xvfb-run -a -s "-screen 0 1280x1024x24" dotnet bench/StreetRender/bin/Release/net10.0/StreetRender.dll \
        --frames 1000 --warmup 200 --rounds 3 --crowd 200
}
from=$(load_now)
render=$(street_render)
code=$?
lines=$(grep -E -- '-engine-to-bare ' <<<"$render")
again=0
while read -r name ratio target; do
    [[ -n $name ]] && near_miss "$ratio" "$target" min && again=1
done <<<"$lines"
if ((again)); then
    echo "   a street render ratio is within 5 % of its target: measured again"
    from=$(load_now)
    render=$(street_render)
    code=$?
    lines=$(grep -E -- '-engine-to-bare ' <<<"$render")
fi
measured_under=$(load_since "$from")
# Each scene's frame rates and triangles, as the street render prints them.
grep -E -- '-(engine|bare)[a-z-]* |triangles' <<<"$render" | grep -v -- '-to-bare ' || true
if [[ -z $lines ]]; then
    printf '%-50s %-24s %s\n' "StreetRender" "no result" "exit code $code"
    status=1
else
    while read -r name ratio target; do
        printf '%-50s %-24s %-14s %s\n' "StreetRender ${name%-engine-to-bare}, engine / bare loop" "$ratio" "$measured_under" ">= $target"
        awk -v r="$ratio" -v t="$target" 'BEGIN { exit !(r < t) }' && { echo "   MISSED"; status=1; }
    done <<<"$lines"
fi
# The game itself on the late saves, in its short mode (bench/window-late.sh --long for the 10- and 30-minute runs).
bench/window-late.sh || status=1
exit $status
