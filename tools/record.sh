#!/usr/bin/env bash
# Records what a change must leave as it was: seeded campaigns of the simulator (each one's trace,
# and its save and chronicle after every move) on every course, and the screen tour's pictures at
# full size. Record once before a change and once after, then compare the two folders:
#
#   tools/record.sh OUT [CAMPAIGNS]        (default 300 campaigns per course, seed 11)
#   tools/record.sh --compare BEFORE AFTER
#
# The comparison lists every file that differs; pictures are compared pixel by pixel, so a PNG
# written again with other metadata is the same picture. Needs what tools/screens.sh needs.
set -euo pipefail

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
source "$repo/tools/lib/xvfb.sh"

if [[ "${1:-}" == "--compare" ]]; then
    before="$2"; after="$3"; differ=0
    while IFS= read -r file; do
        if [[ ! -f "$after/$file" ]]; then
            echo "missing after: $file"; differ=1
        elif [[ "$file" == *.png ]]; then
            if ! cmp -s "$before/$file" "$after/$file"; then
                pixels=$(compare -metric AE "$before/$file" "$after/$file" null: 2>&1 || true)
                if [[ "$pixels" != "0" ]]; then
                    echo "differs: $file ($pixels pixels)"; differ=1
                fi
            fi
        elif ! cmp -s "$before/$file" "$after/$file"; then
            echo "differs: $file"; differ=1
        fi
    done < <(cd "$before" && find . -type f | sort)
    while IFS= read -r file; do
        [[ -f "$before/$file" ]] || { echo "new after: $file"; differ=1; }
    done < <(cd "$after" && find . -type f | sort)
    [[ $differ == 0 ]] && echo "record.sh: the same"
    exit $differ
fi

out="$(mkdir -p "$1" && cd "$1" && pwd)"
count="${2:-300}"
mkdir -p "$out/campaigns"

dotnet build "$repo/src/HermitRepublic.Simulator" -c Release -v quiet -nologo
simulator="$repo/src/HermitRepublic.Simulator/bin/Release/net10.0/HermitRepublic.Simulator"
for course in none 1 2 3 4; do
    steer=()
    [[ $course == none ]] || steer=(--course "$course")
    "$simulator" --campaigns "$count" --seed 11 "${steer[@]}" --threads 8 --keep "$out/campaigns/course-$course" \
        > "$out/campaigns/course-$course.summary" 2>&1 || true
    # The summary's timings and memory differ from run to run; its table of endings does not.
    grep -v -E '^(memory|campaigns:)' "$out/campaigns/course-$course.summary" > "$out/campaigns/course-$course.table" || true
    rm "$out/campaigns/course-$course.summary"
done

dotnet build "$repo/tools/HermitRepublic.ScreenTour" -c Release -v quiet -nologo
xvfb_pid=""
trap '[[ -n "$xvfb_pid" ]] && kill "$xvfb_pid" 2>/dev/null || true' EXIT
if [[ -z "${DISPLAY:-}" ]]; then
    start_xvfb 90
fi
dotnet "$repo/tools/HermitRepublic.ScreenTour/bin/Release/net10.0/HermitRepublic.ScreenTour.dll" "$out/screens" \
    >/dev/null 2>"$out/tour.log" || { cat "$out/tour.log" >&2; exit 1; }
rm "$out/tour.log"
echo "record.sh: $(find "$out/campaigns" -name '*.trace' | wc -l) campaigns and $(find "$out/screens" -name '*.png' | wc -l) pictures in $out"
