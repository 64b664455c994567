# Shared by the scripts: where the repository is, and the Debian packages they stand on.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

drawing_packages=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 fonts-quicksand fonts-dejavu-core fonts-noto-color-emoji)
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)
test_packages=(xvfb xdotool)

if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed: install it, and put dotnet on the PATH." >&2
    exit 2
fi

# On Debian and its kin, installs those of the named packages that are missing.
need_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

    local missing=() package
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${db:Status-Abbrev}' "$package" 2>/dev/null) == *ii* ]] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
    [ "$(id -u)" -eq 0 ] || apt=(sudo "${apt[@]}")
    echo "Installing missing packages: ${missing[*]}" >&2
    # One unreachable source fails the update, yet the others may have all that is needed.
    "${apt[@]}" update >&2 || true
    if ! "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null; then
        echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
        exit 2
    fi
}

# Builds a project in Release, speaking only on failure, and becomes its program in the caller's folder.
run_release() {
    local project=$1 program=$2 output
    shift 2
    if ! output=$(dotnet build "$root/$project" -c Release -v quiet 2>&1); then
        echo "$output" >&2
        exit 1
    fi
    exec dotnet "$root/artifacts/bin/$(basename "$project")/release/$program.dll" "$@"
}
